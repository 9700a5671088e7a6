/*
 * Plays a timed sequence that starts with Initialize: the title drops in, the hero's tile grows,
 * and a second later the transmutation is readied, then set off after another second. When the
 * burst reports its end, the background fades, the window destroys itself and the opener's
 * callback runs.
 */
namespace Sondral.Client;

/// <summary>Shows a hero who was summoned again turning into shards. The opener has already credited them.</summary>
public sealed class TransmutationUI : Behaviour
{
    private const float TitleDrop = 500;

    public required Rect titleContainer;
    public required HeroAvatarUI thumbnailContainer;
    public required Transmutation transmutationVFX;
    public required Image darkBackground;
    public required Label ammountOfShardsText;

    private Action? transmutationEndedCallback;

    /// <summary>
    /// HeroSummon credits this same figure, so the number shown here matches what was added.
    /// </summary>
    public static int ShardsForDuplicate => Summons.ShardsForDuplicate;

    public void Initialize(HeroProgress heroDuplicated, Action transmutationEndedCallback)
    {
        this.transmutationEndedCallback = transmutationEndedCallback;
        var hero = new Hero(heroDuplicated);
        thumbnailContainer.Initialize(hero);
        thumbnailContainer.SetActive(false);
        thumbnailContainer.Object.LocalScale = Vector3.Zero;
        transmutationVFX.SetActive(false);
        ammountOfShardsText.Text = ShardsForDuplicate.ToString();

        // The resting place is noted before the title is lifted, as it is the tween's target.
        var place = titleContainer.AnchoredPosition;
        titleContainer.AnchoredPosition += new Vector2(0, TitleDrop);
        titleContainer
            .TweenAnchoredPosition(place, 0.5f)
            .Eased(Ease.OutBack)
            .OnComplete(() => Run(ShowAnimation(hero)));
    }

    private IEnumerator<Wait> ShowAnimation(Hero hero)
    {
        darkBackground.TweenAlpha(0.5f, 0.3f);
        thumbnailContainer.SetActive(true);
        thumbnailContainer.Object.TweenScale(1, 1).Eased(Ease.OutBack);
        yield return Wait.Seconds(1);

        // Initialize shrinks the shard to nothing and makes the frame opaque, so it has to precede
        // the activation.
        transmutationVFX.Initialize(TransmutationEnded, hero);
        transmutationVFX.SetActive(true);
        yield return Wait.Seconds(1);
        transmutationVFX.DoDaThing();
    }

    private void TransmutationEnded() =>
        darkBackground
            .TweenAlpha(0, 0.3f)
            .OnComplete(() =>
            {
                Object.Destroy();
                transmutationEndedCallback?.Invoke();
            });
}
