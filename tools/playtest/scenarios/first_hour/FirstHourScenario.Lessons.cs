/*
 * Plays through the tutorial by polling: GoOn looks at the stage again and again until its
 * condition holds or its time runs out. On each turn an overlay still gliding comes first, then
 * one that shows its words or arrow, which Follow checks and clicks through. With neither,
 * ActUnaided makes one move of its own, guided by the last step followed. LearnsTheStockpile
 * prepares a save in which one lesson is still to come, then hands over to the same loop.
 */
using static Sondral.TutorialType;

namespace Sondral.Playtest;

// Following the raven from an empty folder, with a look at each of his steps before it is clicked.
public sealed partial class FirstHourScenario
{
    /// <summary>Seconds of play that the lessons may take to reach their end.</summary>
    private const float LessonsLimit = 1800;

    /// <summary>Follows the raven, and does what is left to the player, until the condition holds.</summary>
    private static void GoOn(Player player, Func<bool> isDone)
    {
        // One deadline covers the whole loop, not each step, and runs on unscaled time, so a
        // paused or sped-up game does not shift it.
        double end = Clock.UnscaledTime + LessonsLimit;
        (TutorialType, int) followed = default;
        while (!isDone())
        {
            player.Expect(Clock.UnscaledTime < end, $"the lessons to go on, but {Describe(player)}");
            if (Stage.FindAll<TutorialStepUI>().FirstOrDefault(overlay => overlay.IsGliding) is { } gliding)
                ShowsTheStepAtAClickInTheGlide(player, gliding);
            else if (Stage.FindAll<TutorialStepUI>().FirstOrDefault(IsShowing) is { } shown)
            {
                Follow(player, shown);
                // Kept after the overlay has gone, since ActUnaided picks its move by the last
                // step followed; until a first step it is the default pair.
                followed = shown.Step;
            }
            else if (!ActUnaided(player, followed))
                player.Wait(0.5f);
        }
    }

    /// <summary>The stockpile's lesson, which its building gives as soon as it stands, in a town that has not had it.</summary>
    private static void LearnsTheStockpile(Player player)
    {
        player.Game.Prepare(save =>
            save.With(stored =>
                    stored.Progress.Tutorial.TutorialsFinished.RemoveAll(done =>
                        done.TutorialType == LOCKSMITH_TUTORIAL
                    )
                )
                .Building(Stockpile)
        );
        player.EnterGame();
        // Without this wait GoOn could start while no lesson runs, and ActUnaided would turn to
        // other work in the town.
        player.WaitUntil(
            () => player.Tutorial.currentTutorial == LOCKSMITH_TUTORIAL,
            10,
            "the stockpile's lesson to begin"
        );
        GoOn(player, () => TutorialManager.IsCompletedTutorial(LOCKSMITH_TUTORIAL));
    }

    private static void Follow(Player player, TutorialStepUI shown)
    {
        var (type, number) = shown.Step;
        player.WaitForStep(type, number);
        ExpectClearAtEverySize(player, shown);
        // Steps with a check of their own are matched before the general test of border and arrow,
        // which might otherwise claim them.
        if (shown.Step == (HERO_TUTORIAL, 20))
            OpensTheStoreFromItsStep(player, shown);
        else if (shown.Step == (FTUE_HERO_LINK, 6))
            DragsTheHutAtTheFirstPress(player, shown);
        else if (shown.Step == (MAP_TUTORIAL, 8))
            PicksAHeroAtTheFirstClick(player, shown);
        else if (shown.Step == (MAP_TUTORIAL, 13))
            ClosesTheNewBuildingsAtTheFirstClick(player, shown);
        else if (shown.maskBorder.Alpha == 0 || !shown.dialogArrow.Active)
            GoesOnAtTheFirstClickOfNext(player, shown);
        else
            player.FollowStep(type, number, Player.RaidTime);
    }

    private static bool IsShowing(TutorialStepUI overlay) => overlay.dialogLabel.Active || overlay.dialogArrow.Active;

    /// <summary>What the lessons leave to the player.</summary>
    private static bool ActUnaided(Player player, (TutorialType Lesson, int Step) followed)
    {
        // The names are read before ClearsTheScreen gets its turn, as it may close the popup.
        if (Stage.Find<RewardsPopUp>() is { buttonTap.Interactable: true } rewards)
            ExpectRewardNamesApart(player, rewards, "a popup of rewards");
        if (player.ClearsTheScreen())
            return true;
        if (Stage.Find<Invasion>() is not null)
            return ShowsNoFoodOfferInARaid(player);
        // False makes GoOn wait half a second and look again, so a wave under way is left to play.
        if (TouchController.Gm is AreaManager && player.Battle.IsOnPlayingWavePhase())
            return false;
        if (followed == (FTUE_HERO_LINK, 6) && Stage.Find<AcceptCancelUI>() is { } placing)
            PlacesTheHutOnFreeGround(player, placing);
        else if (!player.ActUnaidedAfter(followed))
            return player.Tutorial.currentTutorial == NONE && player.FinishesWhatIsReady();
        return true;
    }

    /// <summary>
    /// With no popup open the list is empty, as in "HERO_TUTORIAL is at 20, with [] open".
    /// </summary>
    private static string Describe(Player player) =>
        $"{player.Tutorial.currentTutorial} is at {player.Tutorial.CurrentStepIndex}, with "
        + $"[{string.Join(' ', Stage.FindAll<PopUp>().Select(popup => popup.GetType().Name))}] open";
}
