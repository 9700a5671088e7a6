namespace Sondral.Client;

/// <summary>The area over a stage: it holds one figure, who salutes at a press and turns with a drag.</summary>
public sealed class HeroPreviewUI : Behaviour, IPointerListener
{
    /// <summary>Degrees for each pixel.</summary>
    public float rotationSensibility = 1;

    /// <summary>The turntable.</summary>
    public required SceneObject heroContainer;

    private Quaternion? restingTurn;
    private bool canRotate;

    public SceneObject? Model { get; private set; }

    /// <summary>Puts a figure in place of the last, facing the viewer.</summary>
    public void Show(SceneObject model)
    {
        Model.OrNull()?.Active = false;
        Model.Destroy();
        Model = model;
        model.SetParent(heroContainer);
        (model.LocalPosition, model.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        heroContainer.LocalRotation = restingTurn ??= heroContainer.LocalRotation;
    }

    public void OnPointerDown()
    {
        HeroCreationHelper.PlayHeroAnimation(Model.OrNull()?.GetInChildren<Animator>());
        canRotate = true;
    }

    public void OnPointerUp() => canRotate = false;

    protected override void OnUpdate()
    {
        if (canRotate && !Input.PointerPressed)
            heroContainer.Turn(new Vector3(0, -Input.PointerDelta.X * rotationSensibility, 0));
    }
}
