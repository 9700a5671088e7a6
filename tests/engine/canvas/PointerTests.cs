/*
 * Checks how pointer and keyboard input reaches controls: hit order, clicks, scrolling, dropdowns
 * and text fields. Tests place controls at known pixels, feed gestures through the base class, and
 * compare positions or the order of entries in the shared list heard, which buttons, listeners and
 * controls append to.
 */
namespace Sondral.Engine.Tests;

public class PointerTests : CanvasTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void UpGoesToThePressedControlAndClickOnlyFollowsOverIt()
    {
        var button = NewButton(Panel(0, 0, 100, 100));
        // The ear shares the button's object and list, so pointer events and clicks are recorded
        // in one order.
        button.Object.Add(new Ear(heard));
        PressAt(50, 50);
        Assert.Equal(ControlLook.Pressed, button.Look);
        MoveTo(-20, 50);
        Release();
        ClickAt(50, 50);
        button.Interactable = false;
        ClickAt(50, 50);
        // Released outside, the first press gives an up but no click. The third press finds the
        // button not interactable: the ear still hears down and up, and there is no second enter
        // because the pointer never left.
        Assert.Equal("enter down exit up enter down up click down up", string.Join(' ', heard));

        button.Enabled = false;
        Assert.Equal(ControlLook.Normal, button.Look);
    }

    [Fact]
    public void EveryInstantClickCounts()
    {
        NewButton(Panel(0, 0, 100, 100));
        InputFeed.MovePointer(new Vector2(50));
        // No frame passes inside the loop, so the feed must keep all twenty pairs and not just the
        // latest pointer state.
        for (int i = 0; i < 20; i++)
        {
            InputFeed.PressPointer();
            InputFeed.ReleasePointer();
        }
        Step(40);
        Assert.Equal(20, heard.Count);
    }

    [Fact]
    public void ListenersRunOverASnapshotAndTheAuthoredOnesOutliveClearingAndCopying()
    {
        var button = NewButton(Panel(0, 0, 100, 100));
        // The copy takes this handler along, but there the captured button means the copy's own.
        // Code-added listeners are not copied.
        button.AuthoredClick = () =>
        {
            heard.Add("authored");
            button.ClearListeners();
            button.SetActive(false);
        };
        var copy = button.Object.Copy(Root);
        ClickAt(50, 50);
        // The copy lies in front and takes the first click, which switches off the copy alone.
        Assert.Equal((false, true), (copy.Active, button.Object.Active));
        ClickAt(50, 50);
        button.Click();
        // The first entry is the copy's. The original's click then still runs its listener
        // although the authored handler has just cleared it, because the list was taken
        // beforehand; the last call finds only the authored handler.
        Assert.Equal(["authored", "authored", "click", "authored"], heard);
    }

    [Fact]
    public void TheFrontmostUnclippedImageIsHitHoweverClearItIs()
    {
        // Order 1 keeps this canvas in front of the one created after it.
        var front = Canvas.Create("Front", 1);
        var cover = Panel(0, 0, 100, 100, front);
        cover.Require<Image>().Color = Color.Clear;
        var window = Panel(0, 0, 200, 200, Canvas.Create("Later"));
        window.Add<Clip>();
        var wide = Panel(0, 0, 400, 200, window);
        new Rect("Text", front).Stretch().Add(new Label { Text = "Passes" });

        Assert.Same(cover, Canvas.HitTest(new Vector2(50, 50)));
        // The wide panel reaches x = 400 but its window clips it at 200, and the label stretched
        // over the front canvas does not catch the pointer.
        Assert.Null(Canvas.HitTest(new Vector2(300, 50)));
        front.Require<Canvas>().Enabled = false;
        Assert.Same(wide, Canvas.HitTest(new Vector2(50, 50)));

        // Later siblings and children lie in front; a group that lets the pointer through shows what lies behind.
        var earlier = Panel(1000, 0, 100, 100);
        var later = Panel(1000, 0, 100, 100);
        var child = Panel(50, 0, 50, 100, later);
        Assert.Same(later, Canvas.HitTest(new Vector2(1020, 50)));
        Assert.Same(child, Canvas.HitTest(new Vector2(1070, 50)));
        later.Add(new ElementGroup { BlocksPointer = false });
        // The group's setting covers its children too, so the child is passed over along with its
        // parent.
        Assert.Same(earlier, Canvas.HitTest(new Vector2(1070, 50)));
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingAndItGlidesToItsEnd()
    {
        var window = Panel(0, 0, 200, 200);
        var content = new Rect("Content", window).Place(Anchor.Top, default, new Vector2(200, 600));
        var view = window.Add(new ScrollView { Content = content });
        NewButton(Panel(0, 0, 200, 600, content));
        PressAt(100, 50);
        MoveTo(120, 150);
        // The content can travel 600 - 200 = 400, and dragging up by 100 takes a quarter off the
        // starting 1. The sideways 20 has no effect.
        Assert.Equal(0.75f, view.VerticalPosition, 0.001f);
        Release();
        // The speed of the drag carries the list on to its end, where it stops without
        // overshooting for good.
        RunFor(2);
        AssertBox(content, 0, 0, 200, 600);
        Assert.Empty(heard);

        InputFeed.TurnWheel(1);
        Step();
        // One wheel notch moves 120 of the 400 units.
        Assert.Equal(0.3f, view.VerticalPosition, 0.001f);
        content.Height = 50;
        Step();
        // Content shorter than its window rests at the top.
        AssertBox(content, 0, 150, 200, 200);
    }

    [Fact]
    public void AScrollbarFollowsFromWhereItWasGrabbedAndHidesWhenAllIsInView()
    {
        var content = new Rect("Content", Panel(0, 0, 200, 200)).Place(Anchor.Top, default, new Vector2(200, 800));
        var view = content.Parent!.Add(new ScrollView { Content = content });
        var track = Panel(300, 0, 20, 200);
        var bar = track.Add(new Scrollbar { View = view, Handle = new Rect("Handle", track).Stretch() });
        Step();
        PressAt(310, 190);
        MoveTo(500, 115);
        Release();
        // The handle is 200 * 200 / 800 = 50 high and starts at 150. Grabbed 40 above its bottom,
        // it follows the pointer to 115 - 40 = 75, although the pointer has left the track
        // sideways. That is half of its 150 units of travel, so the content moves half of its 600.
        AssertBox(bar.Handle, 300, 75, 320, 125);
        AssertBox(content, 0, -300, 200, 500);

        content.Height = 200;
        Step();
        Assert.False(Canvas.Covers(new Vector2(310, 100)));
    }

    [Fact]
    public void ADropdownOpensInFrontAndFiresOnlyOnAChange()
    {
        var box = Panel(0, 500, 200, 50);
        var menu = new Rect("Menu", box) { Active = false }.Place(Anchor.Bottom, default, new(200, 0), Anchor.Top);
        menu.Add(new LineLayout { Vertical = true });
        // A single row serves as the pattern for all three options.
        Panel(0, 0, 200, 50, menu).Add<Toggle>();
        var dropdown = box.Add(
            new Dropdown
            {
                Caption = box.Add<Label>(),
                Menu = menu,
                Options = ["a", "b", "c"],
            }
        );
        dropdown.Changed += index => heard.Add(dropdown.Options[index]);
        // Added after the box, this panel would cover the menu if opening did not bring it to the
        // front.
        Panel(0, 0, 200, 500);

        dropdown.Value = 0;
        // The menu hangs from y = 500 in rows of 50, so 375 hits "c". The first pick changes the
        // value, the second picks the same one again, and 900 is outside and only closes the menu.
        foreach (int y in (int[])[375, 375, 900])
        {
            ClickAt(100, 525);
            Assert.True(dropdown.IsOpen);
            ClickAt(100, y);
            Assert.False(dropdown.IsOpen);
        }
        Assert.Equal(["c"], heard);
        Assert.Equal("c", dropdown.Caption.Text);
    }

    [Fact]
    public void ATextInputTakesTheKeysThatItAdmitsInOrderWithinItsLimitWhileFocused()
    {
        var box = Panel(0, 0, 400, 50);
        var input = box.Add(
            new TextInput
            {
                Label = box.Add<Label>(),
                CharacterLimit = 6,
                Admits = letter => letter.Value != '#',
            }
        );
        input.EditingEnded += heard.Add;
        ClickAt(200, 25);
        InputFeed.Type("Ra#g😀");
        // Removes the whole emoji, although it is two chars, leaving "Rag"; Left then puts the
        // caret before the g.
        InputFeed.PressKey(Key.Backspace);
        InputFeed.PressKey(Key.Left);
        Clipboard.Text = "1\n2345";
        InputFeed.PressKey(Key.Control);
        // Control is still held, so this pastes. The line break is dropped, and the limit of 6
        // leaves room for only 123 beside the three letters.
        InputFeed.PressKey(Key.V);
        ClickAt(900, 900);
        input.Value = "";
        // Focus went with the click elsewhere, which also ended the editing, so this letter goes
        // nowhere.
        InputFeed.Type("x");
        Step();
        Assert.Equal(["Ra123g"], heard);
        Assert.Equal("", input.Value);
    }

    [Fact]
    public void ATextInputSaysWhatItLeftOutOfWhatWasTypedOrPasted()
    {
        var usual = TextMeasurer.Current;
        // The measurer is shared by all text, so the usual one is put back in the finally block.
        TextMeasurer.Current = new FontsWithout(new System.Text.Rune(0x1F600));
        try
        {
            var box = Panel(0, 0, 400, 50);
            var input = box.Add(new TextInput { Label = box.Add<Label>(), CharacterLimit = 5 });
            var refusals = new List<TextInputRefusal>();
            input.Refused += refusals.Add;
            ClickAt(200, 25);
            InputFeed.Type("Ulf");
            InputFeed.Type("\U0001F600");
            Clipboard.Text = "\u2028a\U0001F600bc";
            InputFeed.PressKey(Key.Control);
            InputFeed.PressKey(Key.V);
            Step();
            Assert.Equal("Ulfab", input.Value);
            // Each typing or paste reports once, with its reasons combined. The paste loses the
            // emoji that the fonts lack, and its c because "Ulfab" already fills the limit of 5;
            // plain "Ulf" reports nothing.
            Assert.Equal([TextInputRefusal.Letters, TextInputRefusal.Letters | TextInputRefusal.Length], refusals);
        }
        finally
        {
            TextMeasurer.Current = usual;
        }
    }

    private Button NewButton(Rect on)
    {
        var button = on.Add<Button>();
        button.Clicked += () => heard.Add("click");
        return button;
    }

    private sealed class Ear(List<string> heard) : Behaviour, IPointerListener
    {
        public void OnPointerEnter() => heard.Add("enter");

        public void OnPointerExit() => heard.Add("exit");

        public void OnPointerDown() => heard.Add("down");

        public void OnPointerUp() => heard.Add("up");
    }

    /// <summary>Fonts that have every letter but one.</summary>
    private sealed class FontsWithout(System.Text.Rune missing) : TextMeasurer
    {
        public override bool CanDraw(System.Text.Rune letter) => letter != missing;
    }
}
