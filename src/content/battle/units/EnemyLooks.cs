/*
 * Works out how a common enemy looks from its type and its culture; bosses come from BossLooks
 * instead. Dress.Plain makes the base that a culture's people share, and Of lays the changes for
 * one type over it. EnemyTemplates pairs every entry of Cultures with every entry of Types, then
 * calls Of for the look and SizeOf for the height when it builds a figure. A type that enters the
 * range behind Types therefore needs an arm in Of as well, or building it throws.
 */
namespace Sondral.Content;

/// <summary>
/// A type shows in build, headgear and weapon, a culture in the cut of hair, helmet and trousers, and a faction in the
/// colours, which come from the material.
/// </summary>
public static class EnemyLooks
{
    /// <summary>
    /// The key becomes the first part of a template's name, as in "norse_warrior". The arguments go
    /// by position, and two helmets or two colours swapped by mistake would still compile: the
    /// first helmet is for warriors and standard bearers, the second for the commander. With
    /// Headgear.None as its first, the celtic culture sends those two types out without a helmet.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Dress> Cultures = new Dictionary<string, Dress>
    {
        ["norse"] = new(
            Headgear.SpectacleHelm,
            Headgear.HornedHelm,
            FigureLook.Blond,
            HairStyle.Long,
            BeardStyle.Braided,
            GearKind.Axe,
            Palette.Charcoal,
            Palette.Fur
        ),
        ["baltic"] = new(
            Headgear.Cap,
            Headgear.Antlers,
            FigureLook.Brown,
            HairStyle.Topknot,
            BeardStyle.Moustache,
            GearKind.Axe,
            Palette.Sacking,
            Palette.Wool
        ),
        ["frankish"] = new(
            Headgear.KettleHat,
            Headgear.CrestedHelm,
            FigureLook.Raven,
            HairStyle.Short,
            BeardStyle.None,
            GearKind.Sword,
            Palette.Slate,
            Palette.Snow
        ),
        ["saxon"] = new(
            Headgear.NasalHelm,
            Headgear.CrestedHelm,
            FigureLook.Brown,
            HairStyle.Short,
            BeardStyle.Forked,
            GearKind.Seax,
            Palette.Leather,
            Palette.Bark
        ),
        ["celtic"] = new(
            Headgear.None,
            Headgear.WingedHelm,
            FigureLook.Ginger,
            HairStyle.Crest,
            BeardStyle.Moustache,
            GearKind.Sword,
            Palette.Pine,
            Palette.Rust
        )
        {
            WarPaint = Palette.Blue,
        },
    };

    /// <summary>
    /// Depends on the numeric order of UnitType: whatever lies from berserker to healer, both
    /// included, counts as a common enemy. Moving or inserting a member there changes which
    /// templates are registered.
    /// </summary>
    public static readonly UnitType[] Types =
    [
        .. Enum.GetValues<UnitType>().Where(type => type is >= UnitType.berserker and <= UnitType.healer),
    ];

    /// <summary>Its height beside a plain warrior's.</summary>
    public static float SizeOf(UnitType type) =>
        type switch
        {
            UnitType.runner => 0.86f,
            UnitType.archer or UnitType.firebowman or UnitType.bloodrusher => 0.95f,
            UnitType.berserker or UnitType.armoredwarrior => 1.06f,
            UnitType.commander => 1.16f,
            UnitType.tank or UnitType.bonecrusher => 1.24f,
            _ => 1,
        };

    /// <summary>
    /// Each arm names only what sets the type apart, and the rest shows the culture. A celtic
    /// bloodrusher starts with ginger hair, a moustache and blue paint; `slight` takes the
    /// moustache and sets bulk 0.88, the arm turns hair and paint red, and the pine trousers
    /// remain. Bulk is separate from height: a tank has bulk 1.3 here, while its figure is scaled
    /// by 1.7 * 1.24 = 2.108 through SizeOf.
    /// </summary>
    public static FigureLook Of(UnitType type, Dress dress)
    {
        // Plain builds a new look at every read, so it is read once and the arms copy from it.
        var plain = dress.Plain;
        // The base for archer, runner and bloodrusher. An arm that starts from it loses the
        // culture's beard, which is otherwise one of the marks of a culture.
        var slight = plain with { Bulk = 0.88f, Beard = BeardStyle.None };
        // A type without an arm throws rather than passing for a plain warrior. EnemyTemplates
        // calls this inside the factory it registers, so the error comes when that factory runs.
        return type switch
        {
            UnitType.warrior => plain with
            {
                Headgear = dress.Helm,
                RightHand = dress.Sidearm,
                LeftHand = GearKind.Shield,
            },
            UnitType.archer => slight with { Headgear = Headgear.Hood, Quiver = true, LeftHand = GearKind.Bow },
            UnitType.firebowman => plain with
            {
                Headgear = Headgear.Kerchief,
                Garb = Garb.Jerkin,
                Cape = true,
                Quiver = true,
                LeftHand = GearKind.Bow,
                RightHand = GearKind.Torch,
            },
            UnitType.runner => slight with { Hair = HairStyle.Ponytail, RightHand = GearKind.Seax },
            UnitType.berserker => plain with
            {
                Bulk = 1.12f,
                Garb = Garb.BareChest,
                Headgear = Headgear.BeastHead,
                Pelt = dress.Pelt,
                RightHand = GearKind.Axe,
                LeftHand = GearKind.Axe,
            },
            UnitType.bloodrusher => slight with
            {
                Garb = Garb.BareChest,
                Hair = HairStyle.Crest,
                HairColor = Palette.Red,
                WarPaint = Palette.Red,
                Cape = true,
                RightHand = GearKind.Sword,
                LeftHand = GearKind.Seax,
            },
            UnitType.shieldmaiden => plain with
            {
                Female = true,
                Beard = BeardStyle.None,
                Hair = HairStyle.Braids,
                Headgear = Headgear.Circlet,
                RightHand = GearKind.Spear,
                LeftHand = GearKind.Shield,
            },
            UnitType.tank => plain with
            {
                Bulk = 1.3f,
                Garb = Garb.Mail,
                Headgear = Headgear.KettleHat,
                Cape = true,
                RightHand = GearKind.Mallet,
                LeftHand = GearKind.Shield,
            },
            UnitType.bonecrusher => plain with
            {
                Bulk = 1.28f,
                Hair = HairStyle.Bald,
                Beard = BeardStyle.Long,
                Pelt = dress.Pelt,
                RightHand = GearKind.Maul,
            },
            UnitType.armoredwarrior => plain with
            {
                Bulk = 1.12f,
                Garb = Garb.Plate,
                Fittings = Palette.Steel,
                Headgear = Headgear.CrestedHelm,
                RightHand = GearKind.Sword,
                LeftHand = GearKind.Shield,
            },
            UnitType.healer => plain with
            {
                Garb = Garb.Robe,
                Cloth = Palette.Linen,
                HairColor = FigureLook.Hoary,
                Hair = HairStyle.Long,
                Beard = BeardStyle.Long,
                RightHand = GearKind.Staff,
            },
            UnitType.standardbearer => plain with { Headgear = dress.Helm, Cape = true, RightHand = GearKind.Standard },
            UnitType.commander => plain with
            {
                Bulk = 1.15f,
                Garb = Garb.Plate,
                Fittings = Palette.Gold,
                Headgear = dress.LordsHelm,
                Cape = true,
                Pelt = dress.Pelt,
                RightHand = GearKind.GreatAxe,
            },
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not a type of common enemy."),
        };
    }

    /// <summary>What the men of one culture have in common.</summary>
    public sealed record Dress(
        Headgear Helm,
        Headgear LordsHelm,
        Color HairColor,
        HairStyle Hair,
        BeardStyle Beard,
        GearKind Sidearm,
        Color Trousers,
        Color Pelt
    )
    {
        /// <summary>
        /// Null unless a culture sets it, which only the celtic one does. It reaches every type
        /// through Plain, except where an arm puts its own paint over it, as for the bloodrusher.
        /// </summary>
        public Color? WarPaint { get; init; }

        /// <summary>
        /// Leaves out Helm, LordsHelm, Sidearm and Pelt, because only some types get them and Of
        /// deals them out: the pelt, for one, goes to berserker, bonecrusher and commander.
        /// </summary>
        public FigureLook Plain =>
            new()
            {
                HairColor = HairColor,
                Hair = Hair,
                Beard = Beard,
                Trousers = Trousers,
                WarPaint = WarPaint,
            };
    }
}
