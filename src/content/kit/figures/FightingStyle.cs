namespace Sondral.Content;

/// <summary>How a figure holds its gear, and so how it stands, walks and strikes.</summary>
public enum FightingStyle
{
    Unarmed,
    OneHanded,
    TwoHanded,
    Spear,
    Bow,
    Staff,
}
