namespace Sondral.Client;

/// <summary>A fighter's temporary state.</summary>
public struct CombatUnitModifiers()
{
    // Kept by passives and by the rage.
    public bool immuneToScare;
    public bool immuneToStun;
    public bool jumpObstacles;
    public float accumulatedDamage;
    public float splashArea;
    public float splashDamage;
    public float attackRateModifier = 1;

    /// <summary>The summed fractions of the auras that the fighter stands in.</summary>
    public float damageBoost;

    /// <inheritdoc cref="damageBoost"/>
    public float defenseBoost;

    // Worked out anew from the effects held whenever they change, so none of it can outlast its effect.
    public bool immuneToBadEffects;
    public bool burning;
    public bool rageCasting;
    public bool baldursLightShield;

    /// <summary>The floor under Baldur's light, in points of health.</summary>
    public float hpMinPercentaje;
    public float attackSpeedModifier = 1;
    public float movementSpeedModifier = 1;
    public float damageMultiplier = 1;
    public float damageReceivedMultiplier = 1;
    public float defenseMultiplier = 1;

    public static CombatUnitModifiers DefaultModifiers() => new();

    /// <summary>Takes out all that status effects have put in.</summary>
    public void DropEffects()
    {
        immuneToBadEffects = burning = rageCasting = baldursLightShield = false;
        hpMinPercentaje = 0;
        attackSpeedModifier = movementSpeedModifier = damageReceivedMultiplier = 1;
        damageMultiplier = 1 + damageBoost;
        defenseMultiplier = 1 + defenseBoost;
    }
}
