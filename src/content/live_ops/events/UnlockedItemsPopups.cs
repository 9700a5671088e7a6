/*
 * Builds two reward popups, one for a single gift and one for up to five chest rewards. Both take
 * their canvas, title plaque and row from Frame and fill the row through AddSlot. The pictures
 * start at zero scale and so are invisible until something enlarges them.
 */
namespace Sondral.Content;

/// <summary>The two popups that show what was received and end by themselves.</summary>
public static class UnlockedItemsPopups
{
    public const string GiftPath = "UI/Seer hut/CON_DailyGiftPopup";

    public static Rect Gift()
    {
        var (root, title, row) = Frame("CON_DailyGiftPopup");
        var (picture, name) = AddSlot(row);
        // AddSlot shrinks the name to nothing; here it is set back to full size, so only the
        // picture has to grow.
        name.Object.LocalScale = Vector3.One;
        root.Add(
            new DailyGiftPopup
            {
                popUpTitle = title.Label,
                popUpTitleContainer = title.Object,
                giftsSprites = [picture],
                giftsTexts = [name],
            }
        );
        return root;
    }

    public static Rect Chest()
    {
        var (root, title, row) = Frame("CON_ChestRewardsPopup");
        // ToList builds the slots once, and both lists below come from it, so the same index gives
        // a picture and its own name. Five slots take 5 * 280 + 4 * 24 = 1496 of the stage's 1600.
        var slots = Enumerable.Range(0, 5).Select(_ => AddSlot(row)).ToList();
        root.Add(
            new ChestRewardsPopup
            {
                popUpTitle = title.Label,
                popUpTitleContainer = title.Object,
                rewardSprites = slots.ConvertAll(slot => slot.Picture),
                rewardNames = slots.ConvertAll(slot => slot.Name),
            }
        );
        return root;
    }

    private static (Rect Root, IconLabel Title, Rect Row) Frame(string name)
    {
        var root = Canvas.Create(name, CanvasLayer.Popups);
        var stage = new Rect("Stage", root).Sized(1600, 800);
        stage.AddRays(1100, Theme.Gold.WithAlpha(0.6f));
        var row = stage.AddRow(24);
        // The plaque is added after the row, so it is drawn over the slots in the centre.
        return (root, stage.AddPlaque().At(Anchor.Center, 0, 0, 860, 132), row);
    }

    private static (Image Picture, Label Name) AddSlot(Rect row)
    {
        var slot = new Rect("Slot", row).Sized(280, 340);
        var picture = slot.AddIcon(null, 220).At(Anchor.Center, 0, 40);
        var name = slot.AddLabel(TextStyle.Strong).AlongBottom(90);
        picture.Object.LocalScale = name.Object.LocalScale = Vector3.Zero;
        return (picture, name);
    }
}
