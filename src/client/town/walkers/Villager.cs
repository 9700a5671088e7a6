/*
 * Plays the work animations of one villager at a building. Initialize must come first, as it finds
 * the animator and the hands that the other methods use. StartWorking then places the villager,
 * puts the pack's clips into the animator's slots and counts the actions that loaded. From then on
 * OnUpdate starts a random action whenever actionTime has passed, until Clear sets the count to
 * zero and lets the object go.
 */
using static Sondral.Client.villagerParameters;

namespace Sondral.Client;

/// <summary>A worker at a building, who now and then breaks the routine with one of up to three actions.</summary>
public sealed class Villager : Behaviour
{
    public const string ClipFolder = "Animations/Characters/buildings/";
    public const string IdleClip = "e_working_idle";
    public const string ActionClip = "e_working_action_";
    public const string FinishClip = "e_finish_working";

    /// <summary>Seconds from one action to the next.</summary>
    public float actionTime = 8;

    private Animator animator = null!;
    private HeroReferences references = null!;
    private float actionTimer;
    /// <summary>
    /// How many action clips have loaded. At zero OnUpdate does nothing, which covers the time
    /// before StartWorking and after Clear.
    /// </summary>
    private int actionAnimations;
    private float animationExit;

    /// <summary>Hears the number of each action as it starts.</summary>
    public Action<int>? HeroActionCallback { get; set; }

    public void Initialize()
    {
        animator = Object.GetInChildren<Animator>(includeInactive: true)!;
        references = Object.GetInChildren<HeroReferences>(includeInactive: true)!;
    }

    public void StartWorking(SceneObject place, BuildingInstance.AnimationPack pack)
    {
        (Object.Position, Object.Rotation) = (place.Position, place.Rotation);
        animationExit = pack.animationExitTime;
        UseClip(IdleClip, pack.packName, pack.idle);
        UseClip(FinishClip, pack.packName, pack.finish);
        foreach (var (number, action) in new[] { pack.action0, pack.action1, pack.action2 }.Index())
        {
            if (UseClip(ActionClip + number, pack.packName, action))
                actionAnimations++;
        }
        // The slight spread in speed keeps villagers with the same clips from moving in step.
        animator.Speed = Rng.Range(0.85f, 1f);
        animator.Set(HASH_ISWORKING_BOOL, true);
    }

    public void AddTool(Template? tool, bool isRightHand) =>
        tool?.Create(isRightHand ? references.RightHand : references.LeftHand);

    /// <summary>Ends the work; the worker is gone when the last animation is.</summary>
    public void Clear()
    {
        actionAnimations = 0;
        animator.Set(HASH_WORKINGACTIONNUMBER_INT, 0);
        animator.SetTrigger(HASH_FINISHWORKING_TRIGGER);
        animator.Set(HASH_ISWORKING_BOOL, false);
        // The delay comes from the pack and leaves the finish clip time to play before the object
        // goes.
        Object.Destroy(animationExit);
    }

    protected override void OnUpdate()
    {
        // The timer stands still while there are no actions, because the first test skips the
        // addition. With actionTime at 8, an action starts on the first frame that brings the sum
        // above 8.
        if (actionAnimations == 0 || (actionTimer += Clock.Delta) <= actionTime)
            return;
        actionTimer = 0;
        int action = Rng.Range(0, actionAnimations);
        animator.Set(HASH_WORKINGACTIONNUMBER_INT, action);
        animator.SetTrigger(HASH_WORKINGACTION_TRIGGER);
        HeroActionCallback?.Invoke(action);
    }

    private bool UseClip(string slot, string packName, string clipName)
    {
        // An empty name means that the pack has no such clip, which is no error. A named clip that
        // cannot be loaded is logged, and its slot keeps what it had.
        if (string.IsNullOrEmpty(clipName))
            return false;
        string path = $"{ClipFolder}{packName}_{clipName}";
        var clip = Assets.TryLoad<AnimationClip>(path);
        if (clip is null)
            Log.Error($"no animation: {path}");
        else
            animator.ReplaceClip(slot, clip);
        return clip is not null;
    }
}
