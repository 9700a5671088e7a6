namespace Sondral.Engine;

/// <summary>A choice among texts. Its value is the index of the chosen one.</summary>
public sealed class Dropdown() : ValueControl<int>(0)
{
    /// <summary>The one list that is open, which stands in front of every window.</summary>
    private static Dropdown? opened;

    private Rect? overlay;

    /// <summary>The list may be changed at any time.</summary>
    public List<string> Options { get; set; } = [];

    public required Label Caption { get; set; }

    /// <summary>
    /// The open list, authored inactive where it should appear, and laid out to fit its rows. The one
    /// <see cref="Toggle"/> in it, with a label, is the pattern of a row.
    /// </summary>
    public required Rect Menu { get; set; }

    public bool IsOpen => overlay is not null;

    /// <summary>Closes the open list, as the back key does before it reaches the window under the list.</summary>
    /// <returns>Whether a list was open.</returns>
    public static bool CloseTheOpenList()
    {
        if (opened is not { } list)
            return false;
        list.Close();
        return true;
    }

    public void Close()
    {
        overlay?.Active = false;
        overlay.Destroy();
        overlay = null;
        if (opened == this)
            opened = null;
    }

    protected internal override void OnLateUpdate() => Show();

    protected override void OnDisable() => Close();

    /// <summary>The list opens on a canvas of its own, in front of everything, unclipped and on the screen.</summary>
    protected override void OnClick()
    {
        opened?.Close();
        opened = this;
        overlay = Canvas.Create("Dropdown list", int.MaxValue, Object);
        var outside = new Rect("Outside", overlay).Stretch();
        outside.Add(new Image { Color = Color.Clear });
        outside.Add<Button>().Clicked += Close;

        var menu = (Rect)Menu.Copy(overlay);
        menu.Place(Anchor.Center, default, Menu.Size, Menu.Pivot).Position = Menu.Position;
        var pattern = menu.GetInChildren<Toggle>(includeInactive: true) ?? menu.Require<Toggle>();
        pattern.SetActive(false);
        for (int i = 0; i < Options.Count; i++)
            AddRow(pattern.Object, i);
        menu.Active = true;
        menu.Position += Vector3.UnitY * MathF.Max(-menu.ScreenBounds.Min.Y, 0);
    }

    protected override int Constrain(int value) => Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));

    protected override void Show() => Caption.Text = Value < Options.Count ? Options[Value] : "";

    private void AddRow(SceneObject pattern, int index)
    {
        var row = pattern.Copy(pattern.Parent);
        row.Active = true;
        row.GetInChildren<Label>(includeInactive: true)?.Text = Options[index];
        var toggle = row.Require<Toggle>();
        toggle.SetSilently(index == Value);
        toggle.Changed += _ =>
        {
            Close();
            Value = index;
        };
    }
}
