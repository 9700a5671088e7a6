/*
 * Builds the two repeated pieces of the powers tab: a round emblem to choose a power and a page
 * describing it. HeroWindow creates three of each and pairs them by index. A page has an unlocked
 * and a locked group on the same sheet, with a row for the action and its cost beneath. Each
 * method returns a behaviour holding the widgets.
 */
namespace Sondral.Content;

/// <summary>The powers tab of the hero window.</summary>
internal static class PowerPages
{
    public static HeroSkillButton AddPowerEmblem(this Rect parent)
    {
        var button = parent.AddButton(null).Sized(124);
        // The glow is 230 wide against the button's 124, so it stands out 53 units all round. It
        // is added before the emblem, to come earlier among the siblings.
        var glow = button.Content.AddGlow(230, Theme.Gold).Hidden();
        var emblem = button.Content.AddIcon(null).Filling();
        button.Target = emblem;
        return button.Object.Add(
            new HeroSkillButton
            {
                button = button,
                Thumbnail = emblem,
                selection = glow,
                lockImage = button.Content.AddIcon(Icons.Lock, 56).At(Anchor.BottomRight, 8, -4),
            }
        );
    }

    public static NewSelectedHeroPower AddPowerPage(this Rect parent)
    {
        var page = parent.AddGroup("Power page");
        // The sheet ends 132 units above the bottom. The action row takes 4 to 116, which leaves a
        // gap of 16.
        var sheet = page.AddPanel(Skin.Parchment).Filling(0, 0, 0, 132);
        var known = sheet.AddGroup("Unlocked").Filling(32, 76, 28, 22);
        var facts = known.AddRow(40).AlongTop(40);
        // The list begins at 132, just under the current description, which covers 44 to 128.
        var levels = known.AddScrollList(6).Filling(-10, 132, 0, 0);
        // One row per level, starting at 1. ToArray keeps the two projections below from building
        // the rows again.
        var rows = Enumerable.Range(1, HeroPower.MaxLevel).Select(level => AddLevel(levels.Content, level)).ToArray();

        // Shares the sheet with the unlocked group and, like it, starts visible; the behaviour
        // receives both containers to choose between.
        var locked = sheet.AddGroup("Locked").Filling(48, 90, 48, 30);
        locked.AddIcon(Icons.Key, 140).At(Anchor.Top, 0, -10);
        locked.AddLabel(TextStyle.Ink, "hero_power_shards_hint").AlongTop(110, 170);

        var action = page.AddRow(28).Named("Action").AlongBottom(112, 4);
        var button = action.AddButton(Tone.Gold).Named("Raise power").Sized(340, 100);
        button.Label.PlainInk();
        var cost = action.AddCounter(Icons.Shard, 170);
        // The two arrays are offset by one: levelDescription[0] is level 1, but
        // upgradesLevelRequirement[0] is level 2, since Skip(1) leaves out the first row's
        // requirement.
        return page.Add(
            new NewSelectedHeroPower
            {
                title = sheet.AddLabel(TextStyle.InkHeading).AlongTop(56, 20, 32),
                unlockedContainer = known,
                level = facts.AddAmount(Icons.Experience, TextStyle.Ink with { Size = 30, Bold = true }).Label,
                cooldown = facts.AddAmount(Icons.Timer, TextStyle.Ink with { Size = 30, Bold = true }).Label,
                currentLevelDescription = known.AddLabel(TextStyle.Ink with { Size = 30 }).AlongTop(84, 44),
                scroll = levels,
                levelDescription = [.. rows.Select(row => row.Description)],
                upgradesLevelRequirement = [.. rows.Skip(1).Select(row => row.Need)],
                lockedContainer = locked,
                unlockRequirement = locked
                    .AddLabel(TextStyle.Ink with { Bold = true, Color = Theme.InkRed })
                    .AlongBottom(56, 20),
                actionContainer = action,
                actionButton = button,
                actionButtonText = button.Label,
                shardCostContainer = cost.Object,
                shardIcon = cost.Icon.Sized(84).AddShardFace(),
                shardsCost = cost.Label,
                currentLevelRequirement = action
                    .AddLabel(TextStyle.StrongSmall with { Color = Theme.Bad })
                    .Sized(360, 80),
            }
        );
    }

    /// <summary>
    /// In a row 680 wide, the badge ends at 64 and the description runs from 74 to 118 short of the
    /// right edge. The requirement fills the last 116, margin included, so the two texts don't
    /// meet.
    /// </summary>
    private static (Label Description, Label Need) AddLevel(Rect list, int level)
    {
        var row = list.AddImage(Skin.InsetLight).Sized(680, 92).Rect;
        row.AddLevelBadge(56).At(Anchor.Left, 8).Label.Text = $"{level}";
        var style = TextStyle.Ink with { Size = 26 };
        return (
            // Black, so that it can still be read when the game fades it.
            row.AddLabel(style with { Color = Color.Black }).Aligned(Anchor.Left).Filling(74, 4, 118, 4),
            row.AddLabel(style with { Bold = true, Color = Theme.InkRed }).AlongRight(108, 8, 4)
        );
    }
}
