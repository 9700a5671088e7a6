/*
 * Keeps the look of each faction's boss and hands it out in that faction's colours. Lord and Lady
 * hold what the bosses share, Shielded and Twin put gear in both hands, and a last `with` in the
 * table adds what is particular to one boss. EnemyTemplates walks Factions to register a template
 * and a portrait for each id, and both get their look through Of. Static fields are set from top
 * to bottom, so the two bases must stay above the table that copies them.
 */
using static Sondral.Content.FigureLook;

namespace Sondral.Content;

/// <summary>The leader of each faction, who looks like his name and wears its colours.</summary>
public static class BossLooks
{
    /// <summary>
    /// No weapon is set here, so each entry in the table has to give one, either directly or
    /// through Shielded or Twin. What an entry does not name stays as it is here, such as the gold
    /// fittings and the cape.
    /// </summary>
    private static readonly FigureLook Lord = new()
    {
        Fine = true,
        Bulk = 1.2f,
        Garb = Garb.Mail,
        Cape = true,
        Fittings = Palette.Gold,
        Beard = BeardStyle.Long,
    };
    /// <summary>
    /// Copied from Lord, so a change to his mail, cape or fittings reaches her too. The beard has
    /// to be cleared, or she would inherit his.
    /// </summary>
    private static readonly FigureLook Lady = Lord with
    {
        Female = true,
        Bulk = 1.05f,
        Beard = BeardStyle.None,
        Hair = HairStyle.Long,
    };

    /// <summary>
    /// The outermost `with` is applied last and wins. For "jutland", Lord gives bulk 1.2, mail and
    /// a long beard, Shielded adds sword and shield, and the entry then turns mail into plate and
    /// adds a crown. A key is also the id given to Faction and the end of the template's name, as
    /// in "boss_jutland". A key written twice would not fail: the later entry would silently
    /// replace the earlier.
    /// </summary>
    private static readonly Dictionary<string, FigureLook> ByFaction = new()
    {
        ["norse"] = Lord with
        {
            HairColor = Ginger,
            Beard = BeardStyle.Braided,
            Headgear = Headgear.HornedHelm,
            Pelt = Palette.Fur,
            RightHand = GearKind.GreatAxe,
        },
        ["svealand"] = Shielded(Lord, GearKind.Sword) with { HairColor = Blond, Headgear = Headgear.SpectacleHelm },
        ["gotaland"] = Twin(Lady, GearKind.Sword) with
        {
            HairColor = Blond,
            Hair = HairStyle.Braids,
            Headgear = Headgear.WingedHelm,
        },
        ["gotland"] = Shielded(Lord, GearKind.Axe) with
        {
            HairColor = Hoary,
            Beard = BeardStyle.Forked,
            Headgear = Headgear.Circlet,
            Fittings = Palette.Steel,
        },
        ["scanian"] = Lord with
        {
            Bulk = 1.35f,
            Garb = Garb.BareChest,
            Headgear = Headgear.BeastHead,
            Pelt = Palette.Bark,
            RightHand = GearKind.Maul,
        },
        ["zealand"] = Lady with
        {
            HairColor = Raven,
            Garb = Garb.Dress,
            Headgear = Headgear.Antlers,
            Pelt = Palette.Soot,
            WarPaint = Palette.Soot,
            RightHand = GearKind.Spear,
        },
        ["jutland"] = Shielded(Lord, GearKind.Sword) with
        {
            HairColor = Hoary,
            Garb = Garb.Plate,
            Headgear = Headgear.Crown,
            EyePatch = true,
        },
        ["livonia"] = Twin(Lord, GearKind.Axe) with
        {
            Bulk = 1.05f,
            Garb = Garb.Jerkin,
            Hair = HairStyle.Topknot,
            Beard = BeardStyle.Moustache,
            WarPaint = Palette.Amber,
            Pelt = Palette.Wool,
        },
        ["pomerania"] = Shielded(Lord, GearKind.Spear) with
        {
            Beard = BeardStyle.Moustache,
            Headgear = Headgear.CrestedHelm,
            Pelt = Palette.Wool,
        },
        ["saxony"] = Shielded(Lord, GearKind.Axe) with
        {
            Bulk = 1.35f,
            Headgear = Headgear.Antlers,
            Pelt = Palette.Bark,
        },
        ["lorraine"] = Lady with
        {
            HairColor = Raven,
            Garb = Garb.Plate,
            Headgear = Headgear.SpectacleHelm,
            Fittings = Palette.Steel,
            RightHand = GearKind.GreatAxe,
        },
        ["frankia"] = Shielded(Lord, GearKind.Maul) with
        {
            HairColor = Raven,
            Beard = BeardStyle.Short,
            Garb = Garb.Plate,
            Headgear = Headgear.CrestedHelm,
        },
        ["brittany"] = Twin(Lord, GearKind.Sword) with
        {
            Bulk = 1,
            HairColor = Raven,
            Beard = BeardStyle.Short,
            Garb = Garb.Jerkin,
            Headgear = Headgear.Kerchief,
            EyePatch = true,
        },
        ["wessex"] = Shielded(Lord, GearKind.Sword) with
        {
            HairColor = Hoary,
            Headgear = Headgear.NasalHelm,
            Pelt = Palette.Snow,
        },
        ["mercia"] = Shielded(Lady, GearKind.Sword) with
        {
            Hair = HairStyle.Braids,
            Garb = Garb.Plate,
            Headgear = Headgear.Crown,
        },
        ["northumbria"] = Lord with
        {
            Hair = HairStyle.Bald,
            HairColor = Raven,
            Beard = BeardStyle.Forked,
            WarPaint = Palette.Green,
            RightHand = GearKind.GreatAxe,
        },
        ["scotland"] = Twin(Lord, GearKind.Axe) with
        {
            HairColor = Ginger,
            Hair = HairStyle.Crest,
            Garb = Garb.BareChest,
            WarPaint = Palette.Blue,
        },
        ["wales"] = Lady with
        {
            HairColor = Ginger,
            Garb = Garb.Plate,
            Headgear = Headgear.WingedHelm,
            WarPaint = Palette.Red,
            RightHand = GearKind.GreatAxe,
        },
        ["ireland"] = Shielded(Lord, GearKind.Spear) with
        {
            HairColor = Ginger,
            Hair = HairStyle.Long,
            Garb = Garb.Plate,
            Headgear = Headgear.Crown,
            Pelt = Palette.Snow,
        },
    };

    /// <summary>
    /// Read straight from the table, so a new entry there is registered without any second list to
    /// keep in step.
    /// </summary>
    public static IEnumerable<string> Factions => ByFaction.Keys;

    /// <summary>
    /// There is no fallback look: an id that is not in the table throws. The entry itself is not
    /// altered, since `with` makes a copy.
    /// </summary>
    public static FigureLook Of(string factionId)
    {
        var faction = new Faction(factionId);
        // Cloth and Trim are laid on last, so a value for either in the table would be lost.
        return ByFaction[factionId] with { Cloth = faction.PrimaryColor, Trim = faction.SecondaryColor };
    }

    /// <summary>
    /// Overwrites both hands and leaves every other trait of the look alone.
    /// </summary>
    private static FigureLook Shielded(FigureLook look, GearKind weapon) =>
        look with
        {
            RightHand = weapon,
            LeftHand = GearKind.Shield,
        };

    private static FigureLook Twin(FigureLook look, GearKind weapon) =>
        look with
        {
            RightHand = weapon,
            LeftHand = weapon,
        };
}
