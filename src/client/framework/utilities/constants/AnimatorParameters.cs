/*
 * Each class pairs constant parameter names with hashes that are computed from them once, when the
 * class is initialised. Code can therefore address a parameter by text or by number, and a changed
 * name carries its hash along. The suffix of a member records the parameter's type: FLOAT, INT,
 * BOOL or TRIGGER. Some classes repeat the same names, while others inherit them from a base
 * class.
 */
namespace Sondral.Client;

// The parameters of each animation graph, by name and by hash.

public static class BallistaParameters
{
    /// <summary>
    /// The same text as in tower_ballista_animationParameters, but declared separately, so a rename
    /// has to be made in both places.
    /// </summary>
    public const string ATTACKANIMATIONSPEED_FLOAT = "attackAnimationSpeed";

    public static readonly int HASH_ATTACKANIMATIONSPEED_FLOAT = AnimationKey.HashOf(ATTACKANIMATIONSPEED_FLOAT);
}

public static class chestParameters
{
    /// <summary>
    /// Capitalised, unlike names such as "velocity". Casing varies between parameters, so copy a
    /// name exactly instead of adjusting it to a pattern.
    /// </summary>
    public const string OPEN_TRIGGER = "Open";
    public const string ACTION_TRIGGER = "Action";

    /// <summary>
    /// A readonly field rather than a constant, because the hash comes from a method call at run
    /// time. It cannot serve as a case label or attribute argument, while the name can.
    /// </summary>
    public static readonly int HASH_OPEN_TRIGGER = AnimationKey.HashOf(OPEN_TRIGGER);
    public static readonly int HASH_ACTION_TRIGGER = AnimationKey.HashOf(ACTION_TRIGGER);
}

/// <summary>
/// Abstract rather than static, because a static class cannot be a base and
/// sheep_animatorParameters derives from this one.
/// </summary>
public abstract class horse_animatorParameters
{
    public const string ACTION_TRIGGER = "Action";

    public static readonly int HASH_ACTION_TRIGGER = AnimationKey.HashOf(ACTION_TRIGGER);
}

/// <summary>
/// Declares nothing of its own: its members are the horse's static fields, not copies. A change to
/// the horse's names reaches the sheep too.
/// </summary>
public abstract class sheep_animatorParameters : horse_animatorParameters;

/// <summary>
/// Base of the harpoon and pierce classes, so a parameter added or renamed here changes for all
/// three towers.
/// </summary>
public abstract class tower_ballista_animationParameters
{
    /// <summary>
    /// Turning is held in two separate bools here, whereas unit_generic_tower_animationParameters
    /// has triggers for rotation.
    /// </summary>
    public const string TURNINGLEFT_BOOL = "turningLeft";
    public const string TURNINGRIGHT_BOOL = "turningRight";
    public const string ISGROUNDED_BOOL = "isGrounded";
    public const string VELOCITY_FLOAT = "velocity";
    public const string MOVEANIMATIONSPEED_FLOAT = "moveAnimationSpeed";
    public const string ATTACKANIMATIONSPEED_FLOAT = "attackAnimationSpeed";
    public const string ATTACK_TRIGGER = "Attack";

    public static readonly int HASH_TURNINGLEFT_BOOL = AnimationKey.HashOf(TURNINGLEFT_BOOL);
    public static readonly int HASH_TURNINGRIGHT_BOOL = AnimationKey.HashOf(TURNINGRIGHT_BOOL);
    public static readonly int HASH_ISGROUNDED_BOOL = AnimationKey.HashOf(ISGROUNDED_BOOL);
    public static readonly int HASH_VELOCITY_FLOAT = AnimationKey.HashOf(VELOCITY_FLOAT);
    public static readonly int HASH_MOVEANIMATIONSPEED_FLOAT = AnimationKey.HashOf(MOVEANIMATIONSPEED_FLOAT);
    public static readonly int HASH_ATTACKANIMATIONSPEED_FLOAT = AnimationKey.HashOf(ATTACKANIMATIONSPEED_FLOAT);
    public static readonly int HASH_ATTACK_TRIGGER = AnimationKey.HashOf(ATTACK_TRIGGER);
}

/// <summary>
/// Shares the ballista's names and hashes by inheritance; a parameter for the harpoon alone would
/// be declared in this class.
/// </summary>
public abstract class tower_harpoon_animationParameters : tower_ballista_animationParameters;

/// <summary>
/// Derives from the ballista class directly, not from the harpoon, so additions to the harpoon do
/// not show up here.
/// </summary>
public abstract class tower_pierce_animationParameters : tower_ballista_animationParameters;

public static class unit_generic_animationParameters
{
    public const string VELOCITY_FLOAT = "velocity";
    /// <summary>
    /// Differs from "attackAnimation" below, which is an integer as well, so mixing up the two
    /// would not be caught by the type.
    /// </summary>
    public const string ATTACKTYPE_INT = "attackType";
    public const string ISGROUNDED_BOOL = "isGrounded";
    public const string ATTACKANIMATION_INT = "attackAnimation";
    /// <summary>
    /// WallParameters uses this same text for a float. The hashes are equal, so only the suffix
    /// tells which type the graph expects.
    /// </summary>
    public const string DEATHANIMATION_INT = "deathAnimation";
    public const string ATTACKANIMATIONSPEED_FLOAT = "attackAnimationSpeed";
    public const string MOVEANIMATIONSPEED_FLOAT = "moveAnimationSpeed";
    public const string ATTACK_TRIGGER = "Attack";
    /// <summary>
    /// A trigger, separate from the bool "SelectionMode": setting one does not set the other.
    /// </summary>
    public const string DOSELECTIONACTION_TRIGGER = "DoSelectionAction";
    public const string SELECTIONMODE_BOOL = "SelectionMode";

    public static readonly int HASH_VELOCITY_FLOAT = AnimationKey.HashOf(VELOCITY_FLOAT);
    public static readonly int HASH_ATTACKTYPE_INT = AnimationKey.HashOf(ATTACKTYPE_INT);
    public static readonly int HASH_ISGROUNDED_BOOL = AnimationKey.HashOf(ISGROUNDED_BOOL);
    public static readonly int HASH_ATTACKANIMATION_INT = AnimationKey.HashOf(ATTACKANIMATION_INT);
    public static readonly int HASH_DEATHANIMATION_INT = AnimationKey.HashOf(DEATHANIMATION_INT);
    public static readonly int HASH_ATTACKANIMATIONSPEED_FLOAT = AnimationKey.HashOf(ATTACKANIMATIONSPEED_FLOAT);
    public static readonly int HASH_MOVEANIMATIONSPEED_FLOAT = AnimationKey.HashOf(MOVEANIMATIONSPEED_FLOAT);
    public static readonly int HASH_ATTACK_TRIGGER = AnimationKey.HashOf(ATTACK_TRIGGER);
    public static readonly int HASH_DOSELECTIONACTION_TRIGGER = AnimationKey.HashOf(DOSELECTIONACTION_TRIGGER);
    public static readonly int HASH_SELECTIONMODE_BOOL = AnimationKey.HashOf(SELECTIONMODE_BOOL);
}

/// <summary>
/// Repeats six names of unit_generic_animationParameters and adds two rotation triggers. There is
/// no inheritance between them, so a shared name must be changed in both.
/// </summary>
public static class unit_generic_tower_animationParameters
{
    public const string VELOCITY_FLOAT = "velocity";
    public const string ISGROUNDED_BOOL = "isGrounded";
    public const string ATTACKANIMATION_INT = "attackAnimation";
    public const string MOVEANIMATIONSPEED_FLOAT = "moveAnimationSpeed";
    public const string ATTACKANIMATIONSPEED_FLOAT = "attackAnimationSpeed";
    public const string ATTACK_TRIGGER = "Attack";
    /// <summary>
    /// Not interchangeable with the ballista's "turningRight", which is a bool with another name
    /// and so another key.
    /// </summary>
    public const string ROTATERIGHT_TRIGGER = "rotateRight";
    public const string ROTATELEFT_TRIGGER = "rotateLeft";

    public static readonly int HASH_VELOCITY_FLOAT = AnimationKey.HashOf(VELOCITY_FLOAT);
    public static readonly int HASH_ISGROUNDED_BOOL = AnimationKey.HashOf(ISGROUNDED_BOOL);
    public static readonly int HASH_ATTACKANIMATION_INT = AnimationKey.HashOf(ATTACKANIMATION_INT);
    public static readonly int HASH_MOVEANIMATIONSPEED_FLOAT = AnimationKey.HashOf(MOVEANIMATIONSPEED_FLOAT);
    public static readonly int HASH_ATTACKANIMATIONSPEED_FLOAT = AnimationKey.HashOf(ATTACKANIMATIONSPEED_FLOAT);
    public static readonly int HASH_ATTACK_TRIGGER = AnimationKey.HashOf(ATTACK_TRIGGER);
    public static readonly int HASH_ROTATERIGHT_TRIGGER = AnimationKey.HashOf(ROTATERIGHT_TRIGGER);
    public static readonly int HASH_ROTATELEFT_TRIGGER = AnimationKey.HashOf(ROTATELEFT_TRIGGER);
}

/// <summary>
/// Working is described by four parameters of three types: two triggers, a bool and an integer.
/// </summary>
public static class villagerParameters
{
    public const string WORKINGACTION_TRIGGER = "WorkingAction";
    public const string VELOCITY_FLOAT = "velocity";
    public const string ISWORKING_BOOL = "IsWorking";
    /// <summary>
    /// Begins with the whole text of the trigger "WorkingAction", so a search for the trigger's
    /// name also finds this integer.
    /// </summary>
    public const string WORKINGACTIONNUMBER_INT = "WorkingActionNumber";
    public const string FINISHWORKING_TRIGGER = "FinishWorking";

    public static readonly int HASH_WORKINGACTION_TRIGGER = AnimationKey.HashOf(WORKINGACTION_TRIGGER);
    public static readonly int HASH_VELOCITY_FLOAT = AnimationKey.HashOf(VELOCITY_FLOAT);
    public static readonly int HASH_ISWORKING_BOOL = AnimationKey.HashOf(ISWORKING_BOOL);
    public static readonly int HASH_WORKINGACTIONNUMBER_INT = AnimationKey.HashOf(WORKINGACTIONNUMBER_INT);
    public static readonly int HASH_FINISHWORKING_TRIGGER = AnimationKey.HashOf(FINISHWORKING_TRIGGER);
}

/// <summary>
/// Shares the names "velocity" and "isGrounded" with the unit classes, so those hashes equal
/// theirs.
/// </summary>
public static class WallParameters
{
    public const string VELOCITY_FLOAT = "velocity";
    public const string ISGROUNDED_BOOL = "isGrounded";
    /// <summary>
    /// A float here but an integer in unit_generic_animationParameters, so code written for one
    /// cannot simply be pointed at the other.
    /// </summary>
    public const string DEATHANIMATION_FLOAT = "deathAnimation";

    public static readonly int HASH_VELOCITY_FLOAT = AnimationKey.HashOf(VELOCITY_FLOAT);
    public static readonly int HASH_ISGROUNDED_BOOL = AnimationKey.HashOf(ISGROUNDED_BOOL);
    public static readonly int HASH_DEATHANIMATION_FLOAT = AnimationKey.HashOf(DEATHANIMATION_FLOAT);
}
