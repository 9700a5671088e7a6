/*
 * Wires a tab's button to its owner's callbacks and keeps its selected state. Select runs the
 * owner's callback, then disables the button and clears the news mark; Deselect runs the hide
 * callback and makes the button usable again. Initialize comes first, since it stores both
 * callbacks.
 */
namespace Sondral.Client;

/// <summary>The tab of one live event.</summary>
public sealed class SeersHutSidebarButtonUI : Behaviour
{
    public required Label buttonText;
    public required Button button;
    public required Image imageEvent;
    public required SceneObject notificationGO;
    public required SceneObject selectionContainer;

    private Action? onClick;
    private Action? onHide;

    public void Initialize(Action onClick, Action onHide, DailyGiftEventType eventName)
    {
        (this.onClick, this.onHide) = (onClick, onHide);
        notificationGO.Active = false;
        button.SetButtonOnClick(() => Select(withSound: true));
        var (title, icon) = eventName switch
        {
            DailyGiftEventType.ValkyriesChosen => ("valkyries_title", "icons-btn_icon_valkyrie"),
            DailyGiftEventType.MandateOfDuve => ("title_mandate_of_duve", "icons-btn_icon_duve"),
            DailyGiftEventType.WarDeclaration => ("event_war_declaration_title", "icons-btn_icon_wardecla"),
            _ => default((string?, string?)),
        };
        // An event type without an entry above shows "undefined" and keeps the image it already
        // has.
        buttonText.Text = title is null ? "undefined" : VantorLocalization.Instance.GetText(title);
        if (icon is not null)
            imageEvent.Sprite = SpriteManager.Instance.GetSprite(icon);
    }

    public void Select(bool withSound)
    {
        // Runs before the tab's own state is set, because SeersHutUI.ShowPanel deselects all tabs,
        // this one included, and would wipe the selection.
        onClick?.Invoke();
        if (withSound)
            InterfaceSounds.Select();
        (button.Enabled, selectionContainer.Active, notificationGO.Active) = (false, true, false);
    }

    public void Deselect()
    {
        onHide?.Invoke();
        (button.Enabled, selectionContainer.Active) = (true, false);
    }
}
