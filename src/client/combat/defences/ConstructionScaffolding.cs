namespace Sondral.Client;

/// <summary>A scaffold that rises in three stages, so that it shows how far a job has come.</summary>
public sealed class ConstructionScaffolding : Behaviour
{
    public required SceneObject firstScaffolding;
    public required SceneObject secondScaffolding;
    public required SceneObject thirdScaffolding;

    /// <summary>How long a stage takes to rise. Each is up when its third of the job ends.</summary>
    public float animationTime = 1;

    private float actualTime;
    private float stageAnimationTime;
    private bool hasBeenInitialized;
    private bool isPlaying;

    private SceneObject[] Stages => [firstScaffolding, secondScaffolding, thirdScaffolding];

    public void Initialize(float constructionTime, float remainingTime)
    {
        (actualTime, stageAnimationTime) = (constructionTime - remainingTime, constructionTime / 3);
        foreach (var stage in Stages)
            (stage.Active, stage.LocalScale) = (false, new Vector3(1, 0, 1));
        hasBeenInitialized = true;
    }

    /// <summary>Raises the stage that is due, unless one is rising.</summary>
    public void StartFirstAnimation()
    {
        if (isPlaying)
            return;
        float due = actualTime + animationTime;
        if (due < stageAnimationTime)
            Raise(firstScaffolding);
        else if (due < 2 * stageAnimationTime)
            Raise(secondScaffolding);
        else if (due < 3 * stageAnimationTime)
        {
            firstScaffolding.Active = false;
            Raise(thirdScaffolding);
        }
        else
            RushAnimation();
    }

    /// <summary>Shows the last look at once, for good.</summary>
    public void RushAnimation()
    {
        foreach (var stage in Stages)
        {
            stage.CancelTweens();
            stage.Active = stage == thirdScaffolding;
        }
        thirdScaffolding.LocalScale = Vector3.One;
        isPlaying = true;
    }

    protected override void OnUpdate()
    {
        if (!hasBeenInitialized)
            return;
        actualTime += Clock.Delta;
        StartFirstAnimation();
    }

    private void Raise(SceneObject stage)
    {
        if (stage.Active)
            return;
        isPlaying = stage.Active = true;
        stage.TweenScale(Axis.Y, 1, animationTime).Eased(Ease.InOutExpo).OnComplete(() => isPlaying = false);
    }
}
