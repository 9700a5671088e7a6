/*
 * Carries the player through the scripted tutorials, step by step and in fixed order, with real
 * waves fought in between. The first lessons run once at the start of a sitting while FTUE is
 * incomplete, and the map lesson runs inside a raid, once the map is open. Short lessons that
 * appear during free play are taken one step at a time whenever open windows are cleared.
 */
namespace Sondral.Playtest;

// Following the raven.
internal sealed partial class Chieftain
{
    private void FollowFirstLessons()
    {
        player.FollowTutorial(TutorialType.FTUE, 1, 17);
        // The wave has to run out before step 18 can be followed.
        FightToTheEnd();
        player.FollowStep(TutorialType.FTUE, 18, FirstTutorialScenario.BattleLimit);
        Follow(TutorialType.FTUE_HERO_LINK, 1, 6);
        player.Click(player.Find<AcceptCancelUI>().acceptButton);
        Follow(TutorialType.FTUE_HERO_LINK, 7, 9);
        Follow(TutorialType.SEERSHUT_TUTORIAL, 1, 7);
        // The lesson leaves one building unplaced. It is placed, awaited until construction is
        // ready, and visited to finish it before the hero lesson starts.
        var shrine = player.Place(player.Find<GridBuilding>(building => !building.IsPlaced));
        player.WaitUntil(() => shrine.GetBuildingState() == BuildingState.readyConstruction, 60);
        player.Visit(shrine);

        Follow(TutorialType.HERO_TUTORIAL, 1, 3);
        player.Wait(1);
        player.Click(player.Find<HeroSummon>().backButton, limit: 30);
        Follow(TutorialType.HERO_TUTORIAL, 4, 13);
        FightToTheEnd();
        Follow(TutorialType.HERO_TUTORIAL, 14, 19);
        player.Click(player.Find<SelectedHeroUI>().backButton);
        Follow(TutorialType.HERO_TUTORIAL, 20, 20);
        Tell("the tutorials are over");
    }

    private void FollowMapLesson()
    {
        Follow(TutorialType.MAP_TUTORIAL, 1, 8);
        var picker = player.Find<RaidPartySelectionUI>();
        player.Click(player.Find<HeroAvatarUI>(tile => tile.Rect.IsWithin(picker.heroList.Content)).button);
        player.Click(picker.okButton);
        player.FollowStep(TutorialType.MAP_TUTORIAL, 9);
        // Step 10 is not followed; step 11 gets the raid's time limit because it comes only after
        // the raid.
        player.FollowStep(TutorialType.MAP_TUTORIAL, 11, Player.RaidTime);
        Follow(TutorialType.MAP_TUTORIAL, 12, 12);
        // The lesson may already count as completed after step 12, and then step 13 is not
        // awaited.
        if (!TutorialManager.IsCompletedTutorial(TutorialType.MAP_TUTORIAL))
            player.FollowStep(TutorialType.MAP_TUTORIAL, 13);
    }

    /// <summary>
    /// Both ends are included, so 20 to 20 is one step. Popups are clicked away until the step's
    /// overlay exists, since they can come up between steps.
    /// </summary>
    private void Follow(TutorialType lesson, int first, int last)
    {
        for (int step = first; step <= last; step++)
        {
            DismissPopUpsUntil(() => Stage.Find<TutorialStepUI>() is not null);
            player.FollowStep(lesson, step);
        }
    }

    /// <summary>The scout's and the locksmith's lessons come in the middle of free play.</summary>
    private bool FollowShortLesson()
    {
        if (Stage.Find<TutorialStepUI>() is not { } overlay)
            return false;
        var (lesson, step) = overlay.Step;
        player.FollowStep(lesson, step);
        return true;
    }
}
