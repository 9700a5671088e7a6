namespace Sondral.Content;

public enum HairStyle
{
    Bald,
    Short,
    Long,
    Braids,
    Ponytail,
    Topknot,
    Crest,
}

public enum BeardStyle
{
    None,
    Moustache,
    Short,
    Long,
    Forked,
    Braided,
}

public enum Headgear
{
    None,
    Cap,
    Kerchief,
    Hood,
    NasalHelm,
    SpectacleHelm,
    HornedHelm,
    WingedHelm,
    CrestedHelm,
    KettleHat,
    Circlet,
    Crown,
    BeastHead,
    Antlers,
}

public enum Garb
{
    Tunic,
    Dress,
    Robe,
    Jerkin,
    Mail,
    Plate,
    BareChest,
}

/// <summary>Everything that makes one person look unlike another. Equal looks share one mesh.</summary>
public sealed record FigureLook
{
    public static readonly Color Blond = Color.Hex(0xE2B95B);
    public static readonly Color Ginger = Color.Hex(0xC25A26);
    public static readonly Color Brown = Color.Hex(0x6B4226);
    public static readonly Color Raven = Color.Hex(0x2A2528);
    public static readonly Color Hoary = Color.Hex(0xD9D8D2);

    public bool Female { get; init; }

    /// <summary>Breadth of trunk and limbs: 0.85 is slight, 1.25 a giant.</summary>
    public float Bulk { get; init; } = 1;
    public Color Skin { get; init; } = Palette.Skin;
    public Color HairColor { get; init; } = Brown;
    public HairStyle Hair { get; init; } = HairStyle.Short;
    public BeardStyle Beard { get; init; }
    public Color? WarPaint { get; init; }
    public bool EyePatch { get; init; }
    public Headgear Headgear { get; init; }
    public Garb Garb { get; init; }

    /// <summary>Left unset, cloth and trim take the faction's two colours from the material.</summary>
    public Color? Cloth { get; init; }
    public Color? Trim { get; init; }
    public Color Trousers { get; init; } = Palette.Fur.Shaded(0.62f);

    /// <summary>Buckles, bands and crests, where grade shows: iron, bronze, steel or gold.</summary>
    public Color Fittings { get; init; } = Palette.Bronze;

    public bool Cape { get; init; }

    /// <summary>The colour of a pelt over the shoulders, and of a beast's head.</summary>
    public Color? Pelt { get; init; }
    public bool Quiver { get; init; }

    /// <summary>Gear that never changes, drawn as part of the figure. What can be swapped hangs on a socket instead.</summary>
    public GearKind RightHand { get; init; }
    public GearKind LeftHand { get; init; }

    /// <summary>Rounder and richer, for heroes and close views. A crowd goes without.</summary>
    public bool Fine { get; init; }

    public FightingStyle Style =>
        (RightHand, LeftHand) switch
        {
            (_, GearKind.Bow) => FightingStyle.Bow,
            (GearKind.GreatAxe or GearKind.Maul, not GearKind.Shield) => FightingStyle.TwoHanded,
            (GearKind.Staff or GearKind.Standard, _) => FightingStyle.Staff,
            (GearKind.Spear, _) => FightingStyle.Spear,
            (GearKind.None, GearKind.None) => FightingStyle.Unarmed,
            _ => FightingStyle.OneHanded,
        };
}
