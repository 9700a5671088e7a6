namespace Sondral.Client;

/// <summary>The piece of the world map that floats over the battlefield until the player picks it up.</summary>
public sealed class MapPiece : Behaviour
{
    public required SceneObject mapPiece;

    /// <summary>The effect around the waiting piece.</summary>
    public required SceneObject particle;

    /// <summary>The effect of its flight.</summary>
    public required SceneObject particle2;

    /// <summary>The flash at the end of the flight.</summary>
    public required Template ObjectToInstantiate;

    private DoneWait? pickUp;

    /// <summary>A second click during the flight joins the first.</summary>
    public DoneWait PickUpPiece()
    {
        if (pickUp is not null)
            return pickUp;
        pickUp = new DoneWait();
        mapPiece.CancelTweens();
        particle.Destroy();
        particle2.Active = true;
        mapPiece
            .TweenPosition(Object.Position + Vector3.UnitY * 1.5f, 0.7f)
            .Eased(Ease.OutQuart)
            .OnComplete(() =>
            {
                Flash();
                pickUp.Done();
            });
        Object.Destroy(1);
        return pickUp;
    }

    public void Flash() => ObjectToInstantiate.Create(mapPiece.Position, Quaternion.Identity).Destroy(1.5f);

    protected override void OnStart()
    {
        particle2.Active = false;
        mapPiece.TweenPosition(mapPiece.Position + Vector3.UnitY * 0.25f, 0.5f).Eased(Ease.InOutQuad).PingPong();
        mapPiece.TweenAngles(Axis.Z, -15, 1).Eased(Ease.InOutQuad).PingPong();
        mapPiece.TweenAngles(Axis.Y, 10, 2).Eased(Ease.InOutQuad).PingPong();
        if (!TutorialManager.IsCompletedTutorial(TutorialType.RAIDS_TUTORIAL))
            StartRaidsTutorial();
    }

    private void StartRaidsTutorial()
    {
        // A tutorial cannot start without its first step.
        if (
            SessionManager.Instance.CurrentGameManager is not AreaManager area
            || Get<TutorialStepGroup>()?.Find(1, TutorialType.RAIDS_TUTORIAL) is not { } step
        )
            return;
        var tutorials = area.ProgressManager.TutorialManager;
        tutorials.Initialize();
        tutorials.StartTutorial(TutorialType.RAIDS_TUTORIAL);
        step.SetButtonMaskCallback(() => area.WaveManager.PickUpMapPiece(Object));
    }
}
