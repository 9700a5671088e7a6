namespace Sondral;

/// <summary>The grade of a hero, item or chest, best first.</summary>
public enum Grade
{
    S,
    A,
    B,
    C,
    NONE,
}
