namespace Sondral;

/// <summary>Where a hero holds a power. A boss's power has no slot.</summary>
public enum HeroPowerSlot
{
    UNKNOWN,
    A,
    B,
    C,
}

public enum PowerTargetType
{
    self,
    radius,
    halfRadius,
    degrees60,
    degrees120,
    degrees160,
    area_effect_target,
    attack,
}

public enum PowerTargetGroup
{
    allies,
    enemies,
    all,
}

/// <summary>The numbers of one power at one level.</summary>
public readonly record struct HeroPowerValues(
    float Range,
    float Duration,
    float EffectValue0,
    float EffectValue1,
    float EffectValue2,
    float EffectValue3,
    int Shards = 0
);

/// <summary>The hero level and the shards that a power level takes.</summary>
public readonly record struct HeroPowerRequirements(int Level, int Shards);
