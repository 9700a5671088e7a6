/*
 * Builds the event panel of seven daily chests, and a separate window that lists the chances of a
 * chest's contents. Build places the days on the left through AddPlace, the task under them, and a
 * hidden panel on the right with the next gift and its claim button. MandateOfDuveUI receives all
 * these parts, plus the Chances template that wraps BuildChances. In that window AddChances makes
 * one row for each kind of reward and returns its labels in column order, so a label's position in
 * the list tells which grade it belongs to.
 */
namespace Sondral.Content;

/// <summary>The panel of the seven daily chests, and the table of a chest's chances.</summary>
public static class DuvePanel
{
    /// <summary>
    /// Build reads Chances, a static field set after this one, so Build must not run before the
    /// type's static fields are all set.
    /// </summary>
    public static readonly Template Template = new(Build);

    private static readonly Template Chances = new(BuildChances);
    /// <summary>
    /// This order fixes both the columns and the returned lists: index 0 is S and index 3 is C.
    /// </summary>
    private static readonly Grade[] BestFirst = [Grade.S, Grade.A, Grade.B, Grade.C];

    private static Rect Build()
    {
        var root = new Rect("Duve").Stretch();
        var (title, description) = root.AddEventHeading();
        // The days start at 140, 10 above the task panel's top at 130, and end at 596, level with
        // the top of the right-hand panel (20 + 576).
        var days = new Rect("Days", root).At(Anchor.BottomLeft, 26, 140, 834, 456);
        var task = root.AddPanel(Skin.Parchment).At(Anchor.BottomLeft, 26, 20, 834, 110);
        task.AddIcon(Icons.Quests, 72).At(Anchor.Left, 22);
        task.AddLabel(TextStyle.Ink with { Size = 26 }, "duve_task_prize")
            .Aligned(Anchor.Left)
            .Filling(104, 56, 20, 16);

        // The gift's name, timer, info button and claim button are children of this panel, so they
        // stay out of sight until it is shown.
        var next = root.AddPanel(Skin.Panel).At(Anchor.BottomRight, -26, 20, 484, 576).Hidden();
        next.AddRays(380, Theme.Gold.WithAlpha(0.7f)).At(Anchor.Center, 0, 50);
        var claim = next.AddClaimButton().CenteredOn(Anchor.Bottom, 0, 120);
        claim.Object.LocalScale = new Vector3(0.8f);
        root.Add(
            new MandateOfDuveUI
            {
                backgroundImage = Sprites.Get("sagas/world_tree"),
                eventTitleText = title,
                eventDescriptionText = description,
                taskText = task.AddLabel(TextStyle.Ink with { Bold = true })
                    .Aligned(Anchor.Left)
                    .Filling(104, 16, 20, 52),
                DailyGiftPlaces = [.. Enumerable.Range(0, 7).Select(day => AddPlace(days, day))],
                dailyGiftInfoWindow = next,
                dailyGiftNameText = next.AddLabel(TextStyle.Title).AlongTop(70, 26, 110),
                dailyGiftIconImage = next.AddIcon(Icons.Chest(Grade.C), 250).At(Anchor.Center, 0, 50),
                infoButton = next.AddEventInfoButton(),
                claimButton = claim,
                eventTimerText = next.AddLabel(TextStyle.Body).AlongBottom(44, 28, 24),
                rewardChancesPopUpTemplate = Chances,
            }
        );
        return root;
    }

    /// <summary>Six days in two rows, and the seventh as tall as both.</summary>
    private static DailyGiftPanel AddPlace(Rect days, int index)
    {
        // The first six use index % 3 for the column and index / 3 for the row. Index 4 gives
        // column 1 and row 1, so it sits at 202, -233. Three columns end at 596 and the seventh
        // place begins at 834 - 228 = 606, which keeps the gap of 10. Two rows end at 233 + 223 =
        // 456, the height of the seventh.
        bool isLast = index == 6;
        var place = days.AddPanel(Skin.Parchment).Named($"Day {index + 1}");
        if (isLast)
            place.At(Anchor.TopRight, 0, 0, 228, 456).AddRays(300, Theme.Gold);
        else
            place.At(Anchor.TopLeft, index % 3 * 202, index / 3 * -233, 192, 223);
        var chest = place.AddIcon(null, isLast ? 180 : 112).At(Anchor.Center, 0, -2);
        // Added after the chest so that the shade and the check mark cover it; the labels and the
        // selection come later and stay above the shade.
        var claimed = place.AddGroup("Claimed").Hidden();
        claimed.AddImage(Skin.Rounded).Filling(6).Tinted(Theme.Ink.WithAlpha(0.35f));
        claimed.AddIcon(Icons.Check, 92);
        return place.Add(
            new DailyGiftPanel
            {
                panelThumbnail = chest,
                claimedIconContainer = claimed,
                favorText = place.AddLabel(TextStyle.InkHeading with { Size = 36 }).AlongTop(44, 26, 40),
                rewardName = place.AddLabel(TextStyle.Ink with { Size = 26, Bold = true }).AlongBottom(36, 24, 40),
                ClaimableGlow = place.AddSelection().Object,
            }
        );
    }

    private static Rect BuildChances()
    {
        // The raised layer puts this window over those on the plain Windows layer, where the event
        // panel's own window is.
        var window = Windows.Create("CNV_RewardChances", 1400, 660, "chances_title", CanvasLayer.Windows + 10);
        var chest = window.Body.AddPanel(Skin.Inset).AlongLeft(340);
        chest.AddRays(320, Theme.Gold.WithAlpha(0.6f)).At(Anchor.Center, 0, 36);
        var table = window.Body.AddPanel(Skin.Parchment).Filling(358, 0, 0, 0).AddColumn(14, Anchor.Center);
        window.Root.Add(
            new RewardChanceUI
            {
                chestImage = chest.AddIcon(Icons.Chest(Grade.C), 230).At(Anchor.Center, 0, 36),
                title = chest.AddLabel(TextStyle.Heading).AlongBottom(60, 36, 16),
                weaponChances = AddChances(table, Icons.Weapons, "chances_weapon", BestFirst.Select(Icons.Letter)),
                accessoryChances = AddChances(table, Icons.Ring, "chances_accessory", BestFirst.Select(Icons.Letter)),
                hornChances = AddChances(
                    table,
                    Icons.Summon,
                    "store_horns_title",
                    [Icons.HornAdvanced, Icons.HornBasic]
                ),
                closeButton = window.Close,
            }
        );
        return window.Root;
    }

    /// <summary>
    /// The lists that are passed in set how many cells a row gets. The row is 820 wide and the
    /// fourth cell ends at 300 + 3 * 128 + 120 = 804, so a fifth would run past the edge.
    /// </summary>
    private static List<Label> AddChances(Rect table, Sprite icon, Words kind, IEnumerable<Sprite> grades)
    {
        var row = table.AddImage(Skin.InsetLight).Sized(820, 126).Rect;
        row.AddIcon(icon, 84).At(Anchor.Left, 18);
        row.AddLabel(TextStyle.InkHeading, kind).Aligned(Anchor.Left).At(Anchor.Left, 114, 0, 180, 60);
        // Select passes each grade's index as the column, and the collection expression runs the
        // query at once, so the cells exist when the list is returned.
        return [.. grades.Select(AddCell)];

        Label AddCell(Sprite grade, int column)
        {
            var cell = new Rect("Chance", row).At(Anchor.Left, 300 + column * 128, 0, 120, 110);
            cell.AddIcon(grade, 60).At(Anchor.Top, 0, -4);
            return cell.AddLabel(TextStyle.Ink with { Size = 36, Bold = true }).AlongBottom(44);
        }
    }
}
