/*
 * Names visuals by their path below the folder, so that passives and powers can hand a constant to
 * ShowVisual. The values are asset paths, so a change here must match the asset's own name.
 */
namespace Sondral.Client;

/// <summary>The visuals under "Particles/skills/" that the code asks for by itself, where no table names one.</summary>
public static class CombatVisuals
{
    public const string Folder = "Particles/skills/";

    public const string ArrowRelease = "archer/arrow_volley_splitter_release";
    public const string RageBlast = "PS_rageExplosion_blast";
    public const string Arrival = "PS_rallyingCall_arrival";

    // The enemies' powers.
    public const string WarCry = "PS_warCry_caster";
    public const string Heal = "PS_heal_caster";
    public const string Healed = "PS_heal_target";
    /// <summary>
    /// The boost auras pass these two to their base class, which shows them at the aura's range and
    /// stops them on removal.
    /// </summary>
    public const string AttackAura = "enemy/PS_attackAura";
    public const string DefenseAura = "enemy/PS_defenseAura";
    public const string Deflection = "enemy/PS_deflection";
    public const string Fearless = "enemy/PS_fearless";
    /// <summary>
    /// Shown both when a jump starts and when it ends.
    /// </summary>
    public const string Leap = "enemy/PS_leap";
    public const string StunningBlow = "enemy/PS_stunningBlow";
    public const string Unshaken = "enemy/PS_unshaken";
    public const string Wrecking = "enemy/PS_wrecking";
}
