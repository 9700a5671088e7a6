/*
 * Builds a short-lived notice that floats upwards and destroys itself. A caller creates it under a
 * parent, fills it through Initialize or InitializeRush, then starts it with RiseInto or RiseFrom.
 * Without that last call it neither moves nor goes away.
 */
namespace Sondral.Client;

/// <summary>The floating notice of a gain or of time saved.</summary>
public sealed class CurrencyRewardUI : Behaviour
{
    public const string TemplatePath = "UI/Common/CON_CurrencyRewardNotification";

    private const float Rise = 100;
    /// <summary>
    /// Alpha runs from 3 down to 0, so it stays at 1 or above for the first two thirds. In a rise
    /// of 1.8 seconds the visible fade takes the last 0.6.
    /// </summary>
    private const float StartAlpha = 3;

    public required Label Value;
    public required Image Icon;

    public static CurrencyRewardUI Create(SceneObject parent) => Assets.Create<CurrencyRewardUI>(TemplatePath, parent);

    /// <summary>
    /// Splits off whole hours, then whole minutes: 3725 gives 1, 2 and a rest of 5, shown as "-
    /// 01:02:05". The rest keeps any fraction, hence the hand-made leading zero.
    /// </summary>
    public static string RushText(float seconds)
    {
        int hours = (int)(seconds / 3600);
        int minutes = (int)((seconds - hours * 3600) / 60);
        float rest = seconds - hours * 3600 - minutes * 60;
        return $"- {hours:00}:{minutes:00}:{(rest < 10 ? "0" : "")}{rest}";
    }

    public void Initialize(float value, ResourceType type) =>
        Initialize(value, SpriteManager.Instance.GetCurrencySprite(type));

    public void Initialize(float value, Sprite? sprite) => (Value.Text, Icon.Sprite) = ($"+ {value:0.###}", sprite);

    public void InitializeRush(float value) =>
        (Value.Text, Icon.Sprite) = (RushText(value), SpriteManager.Instance.GetSprite("icons-icon_timer"));

    /// <summary>Rises from under a counter into its number.</summary>
    public void RiseInto(Vector3 target) =>
        RiseFrom(target - Vector3.UnitY * Rise * Canvas.Scale, 0.85f, 1.8f, ColorConstants.TEXT_SECONDARY, Color.White);

    /// <summary>Floats up from a screen point, fades over the last third of the way, and is gone.</summary>
    public void RiseFrom(Vector3 start, float scale, float seconds, Color textColor, Color iconColor)
    {
        Object.Position = start;
        Object.LocalScale *= scale;
        Object.TweenPosition(start + Vector3.UnitY * Rise * Canvas.Scale, seconds).OnComplete(() => Object.Destroy());
        Tween.Value(StartAlpha, 0, seconds, Paint).OwnedBy(Object);

        void Paint(float alpha) => (Value.Color, Icon.Color) = (textColor.WithAlpha(alpha), iconColor.WithAlpha(alpha));
    }
}
