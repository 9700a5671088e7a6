namespace Sondral.Engine;

/// <summary>The names of the material values that the renderer understands.</summary>
public static class MaterialKeys
{
    public const string PrimaryColor = "_colorRed";
    public const string SecondaryColor = "_colorBlue";

    /// <summary>Multiplies everything, alpha included.</summary>
    public const string Tint = "_TintColor";

    public const string RimColor = "_RimColor";

    /// <summary>Strength of the rim light that marks a target, 0 to 1.</summary>
    public const string Fresnel = "_Fresnel";

    /// <summary>Whitens a figure that has just been hit, 0 to 1.</summary>
    public const string Flash = "_Flash";

    /// <summary>Above 0, the model is drawn with the selection outline.</summary>
    public const string Outline = "_Outline";

    /// <summary>Multiplies the outline's usual width.</summary>
    public const string OutlineWidth = "_OutlineWidth";

    /// <summary>0 is summer and 1 is winter.</summary>
    public const string Winter = "_Transition";

    /// <summary>Brightens: 1 doubles the colour.</summary>
    public const string Intensity = "_Intensity";
    public const string Alpha = "_Alpha";

    /// <summary>Drains the colour, 0 to 1.</summary>
    public const string Gray = "_Gray";

    /// <summary>What the map's signs call <see cref="Gray"/>.</summary>
    public const string Change = "_Change";
}
