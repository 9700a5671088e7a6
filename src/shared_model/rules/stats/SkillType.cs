namespace Sondral;

/// <summary>A hero's combat class.</summary>
public enum SkillType
{
    any,
    berserker,
    warrior,
    archer,
    healer,
    tank,
}
