/*
 * Keeps a hero's button in step with him: every update reads the hero and either glides the bar to
 * his health or, while he is dead, fills it by his revive timer and revives him at its end.
 * Initialize must come first, since OnUpdate reads Hero unguarded. Deploy only reveals the bar,
 * the background and the markers; which markers are lit is set from outside through
 * SetPowerMarkerActive.
 */
namespace Sondral.Client;

/// <summary>A hero's button in battle: portrait, health and ready powers. It also revives him when his time is up.</summary>
public sealed class WaveHeroIcon : Behaviour
{
    private const int PowerReadySound = 7;
    private const float GlideSeconds = 0.25f;

    public required Image imagePortraitSpawn;

    /// <summary>While the hero is down it shows how near he is to rising.</summary>
    public required Image imageBarHealth;
    public required Image deployedBackground;
    public required Image imageDead;
    public Color colorHealthAlive = new(0.1176f, 0.945f, 0.047f);
    public Color colorHealthDead = new(1, 0.8901961f, 0.07450981f);

    /// <summary>One for each power slot, each in a socket of its own.</summary>
    public required SceneObject[] activeSkillMarkers;
    public required SceneObject skillMarkersContainer;

    public HeroInstance Hero { get; private set; } = null!;
    public HeroPower[] Powers { get; private set; } = [];

    public void Initialize(HeroInstance hero)
    {
        (Hero, Powers) = (hero, [.. hero.HeroData.GetUnlockedPowers()]);
        ShowAsDown(false);
        imagePortraitSpawn.Sprite = SpriteManager.Instance.GetHeroPortrait(hero.HeroData);
        foreach (var (slot, marker) in activeSkillMarkers.Index())
            marker.Parent!.Active = slot < Powers.Length;
    }

    public void Deploy()
    {
        imageBarHealth.SetActive(true);
        deployedBackground.SetActive(true);
        skillMarkersContainer.Active = true;
    }

    public void SetPowerMarkerActive(int index, bool active)
    {
        // The battle display calls this every frame, so the sound is tied to the change from
        // hidden to shown; without the check it would start again each frame.
        if (active && !activeSkillMarkers[index].Active)
            AudioController.Instance.PlayAreaSound(PowerReadySound);
        activeSkillMarkers[index].Active = active;
    }

    protected override void OnUpdate()
    {
        if (Hero.IsDead())
            FollowRevival();
        else
            FollowHealth();
    }

    private void FollowHealth()
    {
        // A frame of 0.125 s is half of GlideSeconds and eases to 0.5, so the bar closes half of
        // the gap that is left.
        float share = Ease.InOutSine.Apply(Clock.Delta / GlideSeconds);
        imageBarHealth.Fill = Maths.Lerp(imageBarHealth.Fill, Hero.combatUnit.HealthPercent, share);
        Hero.UpdateHealthBar();
    }

    private void FollowRevival()
    {
        if (Hero.Deployed)
            ShowAsDown(true);
        float progress = imageBarHealth.Fill = 1 - Hero.ReviveTimer.TimePercent;
        // The dead mark is raised above only for a deployed hero, and clearing it after the
        // revival keeps Revive from being called twice for one fall.
        if (Hero.ReviveTimer.HasEnded() && imageDead.Enabled)
        {
            Hero.Revive();
            ShowAsDown(false);
        }
        Hero.UpdateReviveHealthBar(progress);
    }

    private void ShowAsDown(bool down) =>
        (imageDead.Enabled, imageBarHealth.Color) = (down, down ? colorHealthDead : colorHealthAlive);
}
