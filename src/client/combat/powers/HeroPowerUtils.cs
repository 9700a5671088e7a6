namespace Sondral.Client;

public static class HeroPowerUtils
{
    /// <summary>Most powers reach this much further than their range, so that those at the very edge are caught.</summary>
    public const float Leeway = 1;

    /// <summary>The living units that the power would act on now. Allies are the player's side, whoever casts.</summary>
    public static List<Unit> GetTargets(Unit caller, HeroPower power)
    {
        var aimedAt = (caller.AttackTarget as Unit).OrNull();
        List<Unit> targets = power.targetType switch
        {
            PowerTargetType.self => [caller],
            PowerTargetType.attack => aimedAt is not null && caller.EnemiesInAttackRange.Contains(aimedAt)
                ? [aimedAt]
                : [],
            // The target comes first, because the area is laid where the first of the list stands.
            PowerTargetType.area_effect_target => aimedAt is null
                ? []
                : [.. Around(aimedAt, power).OrderBy(unit => unit != aimedAt)],
            PowerTargetType.radius => Around(caller, power),
            _ => Around(caller, power).FindAll(unit => IsAhead(caller.Object, unit.Object, GetArc(power))),
        };
        targets.RemoveAll(static unit => unit.IsDead());
        return targets;
    }

    public static bool ValidateTargets(HeroPower power, List<Unit> targets) => targets.Count > 0 || !NeedsTarget(power);

    public static bool NeedsTarget(HeroPower power) =>
        power.targetType is PowerTargetType.area_effect_target or PowerTargetType.attack;

    public static float GetAdjustedRange(HeroPower power) =>
        power.targetType == PowerTargetType.area_effect_target
        || power.powerProgress.HeroPowerTypeDataId == "hp_healing_mist"
            ? power.Range
            : power.Range + Leeway;

    /// <summary>The whole angle of a power's cone, in degrees.</summary>
    public static float GetArc(HeroPower power) =>
        power.targetType switch
        {
            PowerTargetType.degrees60 => 60,
            PowerTargetType.degrees120 => 120,
            PowerTargetType.degrees160 => 160,
            _ => 180,
        };

    private static List<Unit> Around(Unit centre, HeroPower power) =>
        power.targetGroup == PowerTargetGroup.allies
            ? centre.GetUnitsInRange(GetAdjustedRange(power), EngineTags.FRIENDLY, EngineLayers.UNIT)
            : centre.GetUnitsInRange(GetAdjustedRange(power), EngineTags.ENEMY, EngineLayers.ENEMY);

    private static bool IsAhead(SceneObject caller, SceneObject candidate, float arc) =>
        caller.Forward.AngleTo(candidate.Position - caller.Position) <= arc / 2;
}
