/*
 * Tours the views of the gallery scene, then works its widgets as a player would and checks what
 * they show. The pages are visited in a fixed order, with "Icons" last, because the scroll view
 * tested at the end is the one on that page.
 */
namespace Sondral.Playtest;

public sealed class GalleryScenario : Scenario
{
    public override string Summary => "the art kit: a fjord with its village and figures, and every widget";

    public override GameOptions Configure(GameOptions options) => options with { Scene = "Gallery" };

    public override void Play(Player player)
    {
        player.Wait(3);
        player.Tour(GalleryScene.Views);
        UseTheWidgets(player);
    }

    private static void UseTheWidgets(Player player)
    {
        player.Click("Workshop");
        player.Click("Build");
        // The button counts in its own label, so the second click has to look for "Built 1".
        player.Click("Built 1");
        player.Read("Built 2");

        var field = player.Find<TextInput>();
        player.Click(field);
        player.Type("Sólheimr");
        player.Hit(Key.Backspace);
        player.Hit(Key.Enter);
        player.ExpectEqual("Sólheim", field.Value);

        var slider = player.Find<Slider>();
        // A drag as wide as the screen takes the slider to its end, whatever its size.
        player.Drag(player.PointOn(slider.Object), Screen.Size * Vector2.UnitX);
        player.Read("100 / 100");
        player.Click("Battle power");
        player.Shot("widgets-dropdown");
        player.Click("Level");
        player.ExpectEqual(1, player.Find<Dropdown>().Value);
        player.Shot("widgets-controls");
        ExpectAllTextToFit(player);

        player.Click("Surrender");
        player.Wait(0.5f);
        player.Shot("widgets-question");
        player.Click("Fight on");

        foreach (string page in (string[])["Readouts", "Scripts", "Icons"])
        {
            player.Click(page);
            player.Wait(0.5f);
            player.Shot("widgets-" + page.ToLowerInvariant());
            ExpectAllTextToFit(player);
        }

        var icons = player.Find<ScrollView>();
        player.Wheel(-3, player.PointOn(icons.Object));
        // The position is 1 at the top and falls on the way down.
        player.Expect(icons.VerticalPosition < 1, "the wheel to scroll the icons");
    }

    private static void ExpectAllTextToFit(Player player)
    {
        var labels = player.Find<WindowFrame>().Object.AllInChildren<Label>();
        // Comparing joined texts with an empty one makes a failure name the labels that overflow.
        player.ExpectEqual(
            "",
            string.Join(", ", labels.Where(label => label.Overflows).Select(label => label.Text)),
            "the overflowing texts"
        );
    }
}
