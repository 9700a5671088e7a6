/*
 * Draws a contact sheet for heroes, one for weapons and one for accessories. Play waits for the
 * design data, then Sheet reads a table, lays out a tile per row, photographs the grid and
 * destroys its canvas before the next sheet is built.
 */
namespace Sondral.Playtest;

public sealed class PortraitsScenario : Scenario
{
    public override string Summary => "contact sheets of every hero's and every item's portrait";

    public override void Play(Player player)
    {
        player.AwaitDesignDataForSheets();
        Sheet(player, "heroes", DataMap.TN_HERO, DataMap.HERO.GRADE, columns: 8, new Vector2(216, 258));
        Sheet(player, "weapons", DataMap.TN_WEAPON, DataMap.WEAPON.GRADE, columns: 21, new Vector2(86, 124));
        Sheet(player, "accessories", DataMap.TN_ACCESSORY, DataMap.ACCESSORY.GRADE, columns: 16, new Vector2(112));
    }

    private static void Sheet(Player player, string name, string table, int gradeColumn, int columns, Vector2 cell)
    {
        var canvas = Canvas.Create("Contact sheet", short.MaxValue);
        canvas.AddBackdrop().Tinted(Palette.Soot);
        var grid = canvas.AddGrid(cell.X, cell.Y, columns, spacing: 5);
        foreach (var row in DataManager.GetTable(table).GetAllRows())
        {
            string id = row.GetValue(0);
            var portrait = SpriteManager.Instance.GetSprite(id + SpriteManagerExtension.PORTRAIT_POSTFIX);
            // The type test fails for a null sprite as well as for a texture of another type, so a
            // missing portrait is reported here under the id from column 0.
            player.Expect(portrait?.Texture is ModelTexture, $"{id} to have a portrait of its own");
            var tile = grid.AddPanel(Skin.GradeBack(row.GetEnum<Grade>(gradeColumn)));
            tile.AddIcon(portrait).Filling(3);
        }
        player.WaitFrames(2);
        player.Shot(name);
        canvas.Destroy();
    }
}
