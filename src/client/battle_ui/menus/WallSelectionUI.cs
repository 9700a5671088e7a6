/*
 * Shows the wall's level and health, offers its next level or a rush, and links to the choice of
 * defenders. Show binds the wall, fills the defenders' portraits once and calls Refresh, which
 * works out the figures and the offer from the wall's level and state. A level-up that starts
 * calls Refresh again, which turns the offer into a rush. The timer lives in the wall's own
 * record, so the menu keeps no copy of it.
 */
namespace Sondral.Client;

/// <summary>The wall's menu. It also shows who defends it, and leads to them.</summary>
public sealed class WallSelectionUI : DefenceMenu
{
    private const string WallId = "bu_24";
    private const int DefendersStep = 6;

    public required Label actualHealthText;

    /// <summary>One for each defender's slot.</summary>
    public required Image[] portraitsContainer;
    public required Button[] heroSelectionButtons;
    public required Sprite heroDefaultSprite;
    public required TutorialStepGroup tutorialStepGroup;

    private Wall wall = null!;

    /// <summary>
    /// This and the two timer members read through wall, so Show sets the wall before it opens the
    /// menu.
    /// </summary>
    protected override IconContainerUI Icon => wall.IconContainer;
    protected override int JobSeconds => wall.JobSeconds;

    protected override long JobStartedAt
    {
        get => wall.Record.EventTimeStamp;
        set => wall.Record.EventTimeStamp = value;
    }

    public void Show(Wall wall, WaveGameManager waveManager)
    {
        (this.wall, wall.hideUIEvent) = (wall, Close);
        Open(waveManager);
        Array.ForEach(heroSelectionButtons, button => button.SetButtonOnClick(GoToDefendersEvent));
        tutorialStepGroup.Find(DefendersStep, TutorialType.HERO_TUTORIAL)?.SetButtonMaskCallback(GoToDefendersEvent);
        for (int slot = 0; slot < portraitsContainer.Length; slot++)
        {
            // There may be fewer squads than portraits. Past the end this yields the default
            // value, which counts as not existing and gets the default portrait: with two squads
            // and three portraits, the third stays empty.
            var squad = areaManager.DefenderManager.HeroSquads.ElementAtOrDefault(slot);
            portraitsContainer[slot].Sprite = squad.Exists()
                ? SpriteManager.Instance.GetHeroPortrait(squad.Hero.HeroData)
                : heroDefaultSprite;
        }
        Refresh();
    }

    protected override void StartJob()
    {
        // LevelUpWall is tried only on an idle wall, and the card is redrawn only if it succeeds;
        // otherwise the offer stays as it was.
        if (wall.State == WallState.idle && waveManager.LevelUpWall())
            Refresh();
    }

    protected override void FinishByGems()
    {
        NetworkManager.Instance.RushWall();
        wall.OnRushCompleted();
    }

    /// <summary>
    /// Only reports the video; the wall's job is completed in FinishByVideo.
    /// </summary>
    protected override void ReportVideo() => NetworkManager.Instance.RushWallRewarded();

    protected override void FinishByVideo() => wall.OnRushCompleted();

    protected override void Unmark() => wall.OnUnselected();

    private void Refresh()
    {
        // Null stands for the last level, and both the health change and the offer below depend on
        // it.
        var next = WallLevels.HasLevelAfter(wall.Level) ? Wall.Levels.RequireRow(wall.Level + 1) : null;
        int health = Wall.Levels.RequireRow(wall.Level).GetInt(DataMap.WALL.HEALTH);
        Describe(
            Texts.GetBuildingName(WallId),
            Texts.GetBuildingDescription(WallId),
            wall.Level,
            Wall.Preview(wall.Level)
        );
        // The subtraction binds tighter than the fallback, so a missing next row makes the whole
        // difference null and then 0. With 500 now and 650 next the label reads 500 followed by +
        // 150; at the last level it is just 500.
        actualHealthText.Text = StatText.Of(health, next?.GetInt(DataMap.WALL.HEALTH) - health ?? 0);

        // A running job comes first, so a wall on its way to the last level still gets its rush.
        if (wall.State == WallState.levelingUp)
            SetRush();
        else if (next is null)
            OfferNothing("Max Level");
        else
            Offer(WallLevels.Price(wall.Level + 1), wall.JobSeconds, "common_upgrade", WhyNotLevelUp());
    }

    /// <summary>
    /// Null means the level-up may start. Offer receives the answer together with the price.
    /// </summary>
    private Refused? WhyNotLevelUp() =>
        WallLevelUp.WhyNot(
            areaManager.ProgressManager.Progress,
            BuildersManager.Instance.FreeBuildersAmount,
            wall.Level,
            wall.State
        );

    private void GoToDefendersEvent()
    {
        InterfaceSounds.Select();
        areaManager.GoToDefenderSelection();
    }
}
