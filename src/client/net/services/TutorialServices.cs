/*
 * Tells the server which tutorial step the player has reached, through the gateway's Send. It
 * keeps no progress itself, so callers must report each step.
 */
namespace Sondral.Client;

/// <summary>Reports of how far the tutorials have come.</summary>
public sealed class TutorialServices(NetworkManager networkManager)
{
    /// <summary>
    /// Type, phase and step go out together, and nothing here checks their order.
    /// </summary>
    public void TutorialUpdate(
        TutorialPhase phase,
        int step,
        TutorialType tutorialType,
        Action<TutorialUpdateResponse>? callBack = null
    ) =>
        networkManager.Send(
            new TutorialUpdateRequest
            {
                Type = tutorialType,
                Phase = phase,
                Step = step,
            },
            callBack
        );

    public void FinishMapTutorial(Action<FinishMapTutorialResponse>? callBack = null) =>
        networkManager.Send(new FinishMapTutorialRequest(), callBack);
}
