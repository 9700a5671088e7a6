namespace Sondral.Client;

// TODO(#10): only what the rewards popup needs.
public class ItemElementUI : Behaviour
{
    public required Image icon;
    public required Image frame;
    public required Label stackText;
    public required Label nameText;

    private static SpriteManager Sprites => SpriteManager.Instance;
    private static VantorLocalization Texts => VantorLocalization.Instance;

    public void Initialize(Item item) => Show(Sprites.GetItemThumbnail(item), item.Grade, Texts.GetItemName(item));

    public void Initialize(ChestProgress chest) => Show(Sprites.GetChestThumbnail(chest.Grade), chest.Grade);

    public void Initialize(Hero hero) => Show(Sprites.GetHeroPortrait(hero), hero.Grade, Texts.GetHeroName(hero));

    public void Initialize(Horn horn) =>
        Show(
            Sprites.GetSprite(horn.Type == HornType.Advanced ? "icons-icon_hornadv" : "icons-icon_hornbasic"),
            stack: horn.Ammount
        );

    public void Initialize(Currency currency) => Show(currency.Image, stack: currency.Amount);

    public void Initialize(BuildingData building) =>
        Show(Sprites.GetBuildingThumbnail(building.DataId), name: Texts.GetBuildingName(building.DataId));

    public void Initialize(int currency, bool isFavor) =>
        Show(Sprites.GetSprite(isFavor ? "icons-icon_warfavor" : "icons-icon_raid"), stack: currency);

    private void Show(Sprite? picture, Grade grade = Grade.NONE, string name = "", int stack = 1)
    {
        (icon.Sprite, frame.Sprite, nameText.Text) = (picture, Sprites.GetGradeFrame(grade), name);
        stackText.Text = stack > 1 ? stack.ToString() : "";
    }
}
