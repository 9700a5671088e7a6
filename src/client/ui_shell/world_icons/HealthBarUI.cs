namespace Sondral.Client;

/// <summary>A health bar with a fast main fill and a slow trailing one, which shows the damage just taken.</summary>
public sealed class HealthBarUI : IconContainerUI
{
    public const string TemplatePath = "UI/Wave/Icons/CON_HeroHealthBar";

    private const float SecondsBeforeHiding = 3;

    public required Image healthDiff;
    public required Image healthImage;
    public required Image classImage;

    /// <summary>How far above its owner it hangs in the world, which unlike the padding follows the zoom.</summary>
    public float Lift;

    private float delay;
    private bool hiding;
    private float lastTargetPercentage = 1;

    // Every blow moves a bar, so its setters are made once.
    private Action<float>? setHealth;
    private Action<float>? setDiff;
    private Action? hideLater;

    public void Initialize()
    {
        Object.CancelTweens();
        healthImage.Fill = healthDiff.Fill = lastTargetPercentage = 1;
        Hide();
    }

    /// <param name="hide">Whether the bar goes away a few seconds after it has settled.</param>
    public void UpdateHealth(float targetPercentage, bool hide = true)
    {
        Show();
        if (targetPercentage == lastTargetPercentage)
            return;
        hiding = false;
        float from = Retarget(targetPercentage);
        Animate(HealthSetter, from, 0.3f, Ease.OutQuad);
        Animate(DiffSetter, from, 1.3f, Ease.InOutCirc)
            .OnComplete(hide ? hideLater ??= () => Hide(SecondsBeforeHiding) : null);
    }

    public void UpdateReviveHealthBar(float targetPercentage)
    {
        healthImage.Fill = 0;
        Animate(DiffSetter, Retarget(targetPercentage), 0.3f, Ease.InOutCirc);
    }

    public void SetBarColor(Color color) => healthImage.Color = color;

    public void SetClassSprite(Sprite? sprite)
    {
        classImage.SetActive(true);
        classImage.Sprite = sprite;
    }

    public void SetClassSpriteSize(Vector3 size) => classImage.Object.LocalScale = size;

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void Hide(float hideDelay) => (delay, hiding) = (hideDelay, true);

    protected override void OnUpdate()
    {
        if (delay > 0)
            delay -= Clock.Delta;
        else if (hiding)
        {
            hiding = false;
            Hide();
        }
    }

    /// <summary>Stops the fills where they are and gives the target that they were heading for.</summary>
    private float Retarget(float target)
    {
        Object.CancelTweens();
        (float previous, lastTargetPercentage) = (lastTargetPercentage, target);
        return previous;
    }

    private Action<float> HealthSetter => setHealth ??= value => healthImage.Fill = value;

    private Action<float> DiffSetter => setDiff ??= value => healthDiff.Fill = value;

    private Tween Animate(Action<float> fill, float from, float seconds, Ease ease) =>
        Tween.Value(from, lastTargetPercentage, seconds, fill).Eased(ease).OwnedBy(Object);
}
