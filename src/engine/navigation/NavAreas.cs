namespace Sondral.Engine;

/// <summary>Kinds of ground, numbered 0 to 31. A mask has the bit of each area that an agent may use.</summary>
public static class NavAreas
{
    public const int None = -1;
    public const int Walkable = 0;
    public const int All = -1;

    private static readonly Dictionary<string, int> Numbers = [];

    public static void Define(int area, string name) => Numbers[name] = area;

    /// <summary>The area's number, or <see cref="None"/> for an unknown name.</summary>
    public static int Number(string name) => Numbers.GetValueOrDefault(name, None);
}
