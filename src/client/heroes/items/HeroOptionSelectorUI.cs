/*
 * Offers a list of items as buttons, with an optional button for none, and hands the choice to the
 * callback given to Initialize. Either choice runs the callback and then destroys the window,
 * while the back button destroys it without calling back.
 */
namespace Sondral.Client;

/// <summary>A small window that offers a few items, and perhaps none at all, as a choice.</summary>
public sealed class HeroOptionSelectorUI : Behaviour
{
    public const string OptionPath = "UI/Hero/BTN_heroOption";
    public const string ClassOptionPath = "UI/Hero/BTN_heroClassOption";

    private const float MessageRoom = 90;

    public required GridLayout layout;
    public required Button backButton;
    public required Button noEquipment;
    public required Label messageText;

    /// <param name="heroClass">Takes the wide buttons.</param>
    public void Initialize(Item[] items, Action<Item?> callback, bool hasNoneOption, bool heroClass)
    {
        messageText.SetActive(false);
        backButton.SetButtonOnClick(GoBack);
        noEquipment.SetActive(hasNoneOption);
        noEquipment.SetButtonOnClick(() => Pick(null));
        // The width is multiplied, not set, so a second call for a hero class would double it
        // again.
        if (heroClass)
            layout.CellSize *= new Vector2(2, 1);
        foreach (var (place, item) in items.Index())
        {
            Assets
                .Create<ItemAvatarUI>(heroClass ? ClassOptionPath : OptionPath, layout.Object)
                .Initialize(item, place, (index, _) => Pick(items[index]), destroyOnClick: true);
        }

        void Pick(Item? item)
        {
            callback(item);
            GoBack();
        }
    }

    public void SetCanCancel(bool canCancel) => backButton.SetActive(canCancel);

    public void SetMessage(string message)
    {
        messageText.Text = message;
        messageText.SetActive(true);
        // The top padding is set rather than added to, so a second message leaves the room at 90.
        layout.Padding = layout.Padding with { Top = MessageRoom };
    }

    public void GoBack() => Object.Destroy();
}
