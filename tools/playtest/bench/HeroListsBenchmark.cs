/*
 * Gives the save every hero and one of each weapon and accessory, then times the opening of five
 * lists and measures frames while each scrolls. Play hands Measure an opener for each list, which
 * Measure calls anew before each opening, since it may have to click its way to the button first.
 * Open then times the one frame that follows the click. Measure ends with Escape, so that the next
 * list starts with this one closed.
 */
using System.Diagnostics;

namespace Sondral.Playtest;

public sealed class HeroListsBenchmark : Benchmark
{
    private const int Openings = 6;

    public override string Summary => "opening and scrolling the lists with every hero and one of every item";

    public override void Prepare(GameHost game) =>
        game.Prepare(save =>
        {
            save.PastTutorials().Building(BuildingUtils.HeroesHall).Building("bu_13");
            save.Items([.. Ids(DataMap.TN_WEAPON), .. Ids(DataMap.TN_ACCESSORY)]);
            foreach (string id in Ids(DataMap.TN_HERO))
                save.Hero(id, level: 30);
        });

    public override void Play(Player player)
    {
        player.DrawsEveryFrame = true;
        player.EnterTown();
        Measure(player, "Hero picker", () => player.Hud.heroButton);
        Measure(player, "Bag", () => player.Hud.inventoryButton);
        Measure(player, "Heroes hall", () => player.Open(player.Building(BuildingUtils.HeroesHall)).specialButton!);
        Measure(player, "Sale", () => SaleTab(player));
        // Opened once and kept for all the openings, so each Escape in Measure has to close the
        // picker alone and leave this window up.
        var window = player.OpenHero("he_c_0");
        Measure(player, "Equipment picker", () => window.slotTiles[(int)SlotType.leftRing].itemButton);
    }

    private static IEnumerable<string> Ids(string table) =>
        DataManager.GetTable(table).GetAllRows().Select(row => row.GetValue(0));

    /// <summary>
    /// Clicks the store open on each call. That stays out of the figures, because the opener has
    /// returned before Open starts its clock.
    /// </summary>
    private static Button SaleTab(Player player)
    {
        player.Click(player.Hud.storeButton);
        var store = player.Find<NewMarketUI>();
        return store.tabs.First(tab => tab.option == NewMarketUI.MarketSidebarOptions.Sell).button;
    }

    /// <summary>
    /// The first opening meets texts and drawings that have never been baked at their size, and the scrolling may meet
    /// portraits that the game is still making ahead.
    /// </summary>
    private static void Measure(Player player, string list, Func<Button> opener)
    {
        double first = Open(player, opener());
        player.Wait(0.5f);
        // The wheel acts where the pointer is, so the pointer goes to the middle of the last
        // scroll view found.
        player.MoveTo(Stage.FindAll<ScrollView>().Last().Rect.ScreenBounds.PointAt(Anchor.Center));
        MeasureFrames(player, $"{list}, scrolling", everyFrame: () => InputFeed.TurnWheel(-0.25f));
        var later = new List<double>();
        for (int i = 0; i < Openings; i++)
        {
            player.Hit(Key.Escape);
            later.Add(Open(player, opener()));
        }
        player.Hit(Key.Escape);
        Console.WriteLine($"  first opening, from the click to the drawn frame: {first:0.00} ms");
        Report("later openings", later);
    }

    private static double Open(Player player, Button opener)
    {
        player.Press(player.PointOn(opener.Object));
        InputFeed.ReleasePointer();
        // Shows once before the clock starts and once within it, so the time covers one frame's
        // play, drawing and showing.
        player.Viewer.Show();
        long start = Stopwatch.GetTimestamp();
        player.PlayFrame(player.Viewer.Draw);
        player.Viewer.Show();
        double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        // Checked after the clock has stopped, so the search costs nothing in the figure. A list
        // that came up a frame late would fail here.
        player.Expect(Stage.Find<ScrollView>() is not null, "the list to be up in the frame that was timed");
        return milliseconds;
    }
}
