/*
 * Keeps track of which tutorial is running and which are done. Update stores the client's
 * progress, while FinishMapTutorial also settles the raid that the client played by itself. Both
 * check that the tutorial is unfinished before calling Finish, which would otherwise add a second
 * entry.
 */
namespace Sondral.Server;

internal static class TutorialOperations
{
    public static void Register(Routes routes)
    {
        routes.Command<TutorialUpdateRequest>(Update);
        routes.Command<FinishMapTutorialRequest>((turn, _) => FinishMapTutorial(turn));
    }

    private static void Update(Turn turn, TutorialUpdateRequest request)
    {
        // Both bounds are markers rather than tutorials, so they are excluded.
        Refusal.Unless(request.Type is > TutorialType.NONE and < TutorialType.TUTORIALS_COUNT, "no such tutorial");
        if (turn.HasFinished(request.Type))
            return;

        // The client cannot resume the raids tutorial, so that one is never stored as current.
        if (request.Phase == TutorialPhase.DONE)
            Finish(turn, request.Type);
        else if (request.Phase == TutorialPhase.IN_PROGRESS && request.Type != TutorialType.RAIDS_TUTORIAL)
            SetCurrent(turn, request.Type, request.Phase, Math.Max(0, request.Step));
    }

    /// <summary>The client plays the tutorial's raid on its own, with food on the house; this is our only notice of it.</summary>
    private static void FinishMapTutorial(Turn turn)
    {
        if (turn.HasFinished(TutorialType.MAP_TUTORIAL))
            return;
        Finish(turn, TutorialType.MAP_TUTORIAL);
        // Conquer sets this id, so a value here means that a city was already won and must not be
        // paid again.
        if (turn.Progress.LastCityRaidedId != null)
            return;

        var city = RaidOperations.Target(turn);
        turn.TryPay(ResourceType.food, RaidUtils.GetFoodCost(city.Id()));
        RaidOperations.Conquer(turn, city);
        // Gains the gap up to the initial stock, so 20 food short of it brings 20.
        turn.Gain(ResourceType.food, ResourceBuilding.InitialStock - turn.Progress.Resources.food);
    }

    private static void Finish(Turn turn, TutorialType type)
    {
        turn.Progress.Tutorial.TutorialsFinished.Add(new TutorialFinished { TutorialType = type });
        // Whatever tutorial was current is cleared, even if another one has just finished.
        SetCurrent(turn, TutorialType.NONE, TutorialPhase.IDLE, 0);
        if (type == TutorialType.HERO_TUTORIAL)
            turn.Save.Session.MayHoldTutorialHorns = true;
    }

    private static void SetCurrent(Turn turn, TutorialType type, TutorialPhase phase, int step)
    {
        var tutorial = turn.Progress.Tutorial;
        (tutorial.TutorialType, tutorial.TutorialPhase, tutorial.TutorialStep) = (type, phase, step);
    }
}
