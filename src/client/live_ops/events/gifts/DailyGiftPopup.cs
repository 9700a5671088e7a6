namespace Sondral.Client;

/// <summary>Shows one received gift, and ends by itself. Its argument is the <see cref="Gift"/>.</summary>
public sealed class DailyGiftPopup : UnlockedItemsPopUp
{
    public List<Image> giftsSprites = [];
    public List<Label> giftsTexts = [];

    protected override List<SceneObject> Fill(object? argument)
    {
        var gift = (Gift)argument!;
        (giftsSprites[0].Sprite, giftsTexts[0].Text) = (gift.Picture, gift.Caption);
        return giftsSprites.ConvertAll(image => image.Object);
    }
}
