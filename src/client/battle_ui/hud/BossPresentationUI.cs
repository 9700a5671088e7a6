/*
 * Fills the card with the boss's name and portrait, then slides its parts in, holds them and
 * slides them out to sound and music. Present starts all the tweens together, with delays for the
 * exits, and they run on their own; its single wait only sets how long the routine lasts.
 */
namespace Sondral.Client;

/// <summary>The card with a boss's face and name, between two black bars. Its parts are authored at rest.</summary>
public sealed class BossPresentationUI : Behaviour
{
    private const float blackBarYDisplacement = 900;
    private const int BossSound = 9;
    private static readonly Vector2 Up = new(0, blackBarYDisplacement);

    public required Image HeroThumbnail;
    public required Rect HeroThumbnailPos;
    public required Rect BlackBarTop;
    public required Rect BlackBarBottom;
    public required Label HeroName;
    public required Rect vignette;
    public required SceneObject container;

    /// <returns>The presentation, after which the card may be destroyed.</returns>
    public Routine Initialize(Boss bossUnit)
    {
        HeroName.Text = VantorLocalization.Instance.GetBossName(bossUnit.BossId);
        HeroThumbnail.Sprite = SpriteManager.Instance.GetHeroPortrait(bossUnit.CorrespondingHeroId);
        container.Active = true;
        return Run(Present());
    }

    private static void SlideThrough(Rect part, Vector2 from, Vector2 exit, float holdSeconds)
    {
        // Read before the part is moved, since both tweens are reckoned from the authored place.
        var rest = part.AnchoredPosition;
        part.AnchoredPosition = from;
        part.TweenAnchoredPosition(rest, 0.3f).Eased(Ease.OutBack);
        // The delay counts from the same moment as the entry, so a part rests from 0.3 to 2.6
        // seconds.
        part.TweenAnchoredPosition(rest + exit, 0.4f).Eased(Ease.InOutSine).Delayed(holdSeconds);
    }

    private IEnumerator<Wait> Present()
    {
        const float Hold = 2.6f;
        AudioController.Instance.PlayAreaSound(BossSound);
        AudioController.Instance.Music.SwitchToDynamic(DynamicMusicTrack.waveBoss, Hold, Ease.Linear, 2, Ease.Linear);
        // Kept before the portrait is displaced, because the name's starting point is derived from
        // it as well.
        var portrait = HeroThumbnailPos.AnchoredPosition;
        SlideThrough(BlackBarTop, BlackBarTop.AnchoredPosition + Up, Up, Hold);
        SlideThrough(BlackBarBottom, BlackBarBottom.AnchoredPosition - Up, -Up, Hold);
        SlideThrough(HeroThumbnailPos, portrait + Up, new Vector2(-700, 0), Hold);
        SlideThrough(HeroName.Rect, portrait - Up, new Vector2(2000, 0), Hold);
        vignette.TweenImagesAlpha(0, 0.6f).Delayed(Hold);
        yield return Wait.Seconds(Hold + 0.2f);
    }
}
