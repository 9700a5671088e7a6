namespace Sondral.Client;

/// <summary>
/// Asks for the portraits of the player's heroes and items ahead, in about the order that the lists show them, so
/// that the hero picker, the bag and the market open without making a screenful of portraits at once. The progress
/// arrives while the loading screen is up, whose frames have time to spare.
/// </summary>
public static class RosterPortraits
{
    public static void Prepare(GameProgress progress)
    {
        var sprites = SpriteManager.Instance;
        var items = new ItemList();
        progress.Inventory.Items.ForEach(items.AddItem);
        IEnumerable<Sprite?> portraits =
        [
            .. progress
                .Heroes.Select(record => new Hero(record))
                .OrderByDescending(hero => hero.GetPowerLevel())
                .Select(hero => sprites.GetHeroPortrait(hero)),
            .. items
                .Weapons.Concat<Item>(items.Accessories)
                .OrderBy(item => item.Grade)
                .Select(item => sprites.GetItemThumbnail(item)),
        ];
        foreach (var portrait in portraits)
        {
            if (portrait is not null)
                PicturesAhead.Add(portrait.Texture);
        }
    }
}
