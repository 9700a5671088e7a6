/*
 * Lists the looks of 31 heroes as plain data, one entry for each, with the hero's id, the name of
 * its asset and a FigureLook. An entry starts from Man or Woman, which fill in what they are
 * given, and a with expression then sets what is special to that hero. What neither of them sets
 * keeps the default of FigureLook. Hair colours without a prefix, such as Blond or Raven, come
 * from the static import, while the colours declared here are the ones that the list needs besides
 * those and the palette.
 */
using static Sondral.Content.FigureLook;

namespace Sondral.Content;

/// <summary>How each hero looks. Their two colours, their height and their grade come from the design data.</summary>
internal static class HeroLooks
{
    /// <summary>
    /// Static fields are initialised from top to bottom, and the list below copies these colours as
    /// it is built. They must therefore stay above it: declared after it, they would still hold
    /// their default value when the entries read them, and the heroes would get that without any
    /// error.
    /// </summary>
    private static readonly Color Tanned = Color.Hex(0xC98F66);
    /// <summary>
    /// Set only where a hero departs from the usual skin; an entry that leaves Skin out keeps the
    /// default of FigureLook.
    /// </summary>
    private static readonly Color Pale = Color.Hex(0xF3D2B8);
    /// <summary>
    /// The skin of he_c_6 alone, so it can be tuned without touching another hero.
    /// </summary>
    private static readonly Color Trollish = Color.Hex(0x9FA98A);
    /// <summary>
    /// Not a skin: it colours the hair of he_b_3 and he_c_5 and the pelt of he_c_1, so a change
    /// shows on all three.
    /// </summary>
    private static readonly Color Grizzled = Color.Hex(0x8E8C88);

    /// <summary>
    /// The entries are grouped by the letter in the id: four with s, five with a, eight with b and
    /// fourteen with c, numbered from 0 within each group. Ids and asset names are plain text, so
    /// the compiler notices neither a misspelt nor a repeated one. Within the list a cape belongs
    /// to the s and a groups: each of those heroes has one, and none of the others. Bulk runs from
    /// 0.88 for he_c_7 to 1.35 for he_c_9. The array is shared and readonly protects only the
    /// field, so callers must not write to its elements.
    /// </summary>
    public static readonly (string Id, string Asset, FigureLook Look)[] All =
    [
        (
            "he_s_0",
            "ragnvald",
            Man(Garb.Plate, Headgear.Crown, Blond, HairStyle.Long, BeardStyle.Forked) with
            {
                Bulk = 1.1f,
                Cape = true,
                Pelt = Palette.Snow,
            }
        ),
        (
            "he_s_1",
            "brynhild",
            Woman(Garb.Plate, Headgear.WingedHelm, Blond, HairStyle.Braids) with
            {
                Cape = true,
                Skin = Pale,
            }
        ),
        (
            "he_s_2",
            "skadi",
            Woman(Garb.Jerkin, Headgear.Crown, Palette.Ice, HairStyle.Long) with
            {
                Cape = true,
                Pelt = Palette.Snow,
                Skin = Pale,
                WarPaint = Palette.Ice,
            }
        ),
        (
            "he_s_3",
            "heidr",
            Woman(Garb.Robe, Headgear.Antlers, Raven, HairStyle.Long) with
            {
                Cape = true,
                Pelt = Palette.Charcoal,
                WarPaint = Palette.Gold,
            }
        ),
        (
            "he_a_0",
            "starkad",
            Man(Garb.BareChest, Headgear.None, Hoary, HairStyle.Crest, BeardStyle.Braided) with
            {
                Bulk = 1.2f,
                EyePatch = true,
                Skin = Tanned,
                Cape = true,
            }
        ),
        (
            "he_a_1",
            "hervor",
            Woman(Garb.Mail, Headgear.SpectacleHelm, Raven, HairStyle.Ponytail) with
            {
                Cape = true,
                Skin = Pale,
            }
        ),
        (
            "he_a_2",
            "egil",
            Man(Garb.Jerkin, Headgear.WingedHelm, Brown, HairStyle.Long, BeardStyle.Moustache) with
            {
                Cape = true,
                Bulk = 0.95f,
            }
        ),
        (
            "he_a_3",
            "thorkell",
            Man(Garb.Plate, Headgear.HornedHelm, Ginger, HairStyle.Long, BeardStyle.Long) with
            {
                Bulk = 1.25f,
                Cape = true,
            }
        ),
        (
            "he_a_4",
            "groa",
            Woman(Garb.Robe, Headgear.Circlet, Hoary, HairStyle.Braids) with
            {
                Cape = true,
                Pelt = Palette.Wool,
            }
        ),
        (
            "he_b_0",
            "bodvar",
            Man(Garb.BareChest, Headgear.BeastHead, Brown, HairStyle.Short, BeardStyle.Long) with
            {
                Bulk = 1.25f,
                Pelt = Palette.Bark,
            }
        ),
        (
            "he_b_1",
            "lagertha",
            Woman(Garb.Mail, Headgear.Circlet, Blond, HairStyle.Ponytail) with
            {
                Pelt = Palette.Fur,
            }
        ),
        ("he_b_2", "einar", Man(Garb.Jerkin, Headgear.Hood, Blond, HairStyle.Short, BeardStyle.Short)),
        ("he_b_3", "aud", Woman(Garb.Robe, Headgear.Hood, Grizzled, HairStyle.Long) with { Skin = Pale }),
        (
            "he_b_4",
            "hrolf",
            Man(Garb.Mail, Headgear.NasalHelm, Raven, HairStyle.Long, BeardStyle.Forked) with
            {
                Bulk = 1.25f,
                Pelt = Palette.Fur,
            }
        ),
        (
            "he_b_5",
            "freydis",
            Woman(Garb.Jerkin, Headgear.None, Palette.Red, HairStyle.Crest) with
            {
                WarPaint = Palette.Soot,
                Pelt = Palette.Charcoal,
            }
        ),
        (
            "he_b_6",
            "styrbjorn",
            Man(Garb.Mail, Headgear.CrestedHelm, Blond, HairStyle.Short, BeardStyle.Braided) with
            {
                Bulk = 1.15f,
            }
        ),
        (
            "he_b_7",
            "ylva",
            Woman(Garb.Jerkin, Headgear.Hood, Raven, HairStyle.Short) with
            {
                WarPaint = Palette.Wool,
                Skin = Tanned,
            }
        ),
        ("he_c_0", "leif", Man(Garb.Tunic, Headgear.NasalHelm, Blond, HairStyle.Short, BeardStyle.Short)),
        (
            "he_c_1",
            "ulf",
            Man(Garb.BareChest, Headgear.BeastHead, Raven, HairStyle.Short, BeardStyle.Short) with
            {
                Pelt = Grizzled,
                WarPaint = Palette.Red,
            }
        ),
        ("he_c_2", "sigrid", Woman(Garb.Tunic, Headgear.None, Brown, HairStyle.Ponytail)),
        ("he_c_3", "ingunn", Woman(Garb.Dress, Headgear.Kerchief, Ginger, HairStyle.Braids) with { Bulk = 1.1f }),
        (
            "he_c_4",
            "ketil",
            Man(Garb.Jerkin, Headgear.None, Raven, HairStyle.Bald, BeardStyle.Long) with
            {
                Bulk = 1.25f,
                Skin = Tanned,
            }
        ),
        ("he_c_5", "gudrun", Woman(Garb.Mail, Headgear.None, Grizzled, HairStyle.Braids)),
        (
            "he_c_6",
            "grim",
            Man(Garb.BareChest, Headgear.None, Palette.Pine, HairStyle.Topknot, BeardStyle.None) with
            {
                Bulk = 1.3f,
                Skin = Trollish,
            }
        ),
        (
            "he_c_7",
            "orm",
            Man(Garb.Tunic, Headgear.None, Raven, HairStyle.Long, BeardStyle.Moustache) with
            {
                Bulk = 0.88f,
                WarPaint = Palette.Green,
            }
        ),
        ("he_c_8", "njal", Man(Garb.Robe, Headgear.None, Hoary, HairStyle.Bald, BeardStyle.Long) with { Bulk = 0.92f }),
        ("he_c_9", "torfa", Woman(Garb.Jerkin, Headgear.None, Blond, HairStyle.Topknot) with { Bulk = 1.35f }),
        (
            "he_c_10",
            "hakon",
            Man(Garb.Tunic, Headgear.Cap, Ginger, HairStyle.Short, BeardStyle.Forked) with
            {
                Bulk = 1.1f,
            }
        ),
        ("he_c_11", "asa", Woman(Garb.Jerkin, Headgear.None, Palette.Ember, HairStyle.Long)),
        (
            "he_c_12",
            "toki",
            Man(Garb.Tunic, Headgear.None, Ginger, HairStyle.Short, BeardStyle.None) with
            {
                Bulk = 0.9f,
                Skin = Pale,
            }
        ),
        (
            "he_c_13",
            "steinar",
            Man(Garb.Mail, Headgear.KettleHat, Brown, HairStyle.Short, BeardStyle.Moustache) with
            {
                Bulk = 1.25f,
            }
        ),
    ];

    /// <summary>
    /// The common start of every look, for Woman builds on it too, so whatever is set here reaches
    /// the whole list, as Fine does. The beard is a required argument, and a man without one has to
    /// say so with BeardStyle.None, as he_c_6 does. Bulk, Skin, Cape, Pelt, WarPaint and EyePatch
    /// are left to the entries.
    /// </summary>
    private static FigureLook Man(Garb garb, Headgear headgear, Color hairColor, HairStyle hair, BeardStyle beard) =>
        new()
        {
            Garb = garb,
            Headgear = headgear,
            HairColor = hairColor,
            Hair = hair,
            Beard = beard,
            Fine = true,
        };

    /// <summary>
    /// Takes the look from Man without a beard and marks it as female. The entry's own with comes
    /// last and would win over both. For he_b_3, Man sets the robe, the hood, the long grizzled
    /// hair and Fine, this method adds Female, and the entry then sets the pale skin.
    /// </summary>
    private static FigureLook Woman(Garb garb, Headgear headgear, Color hairColor, HairStyle hair) =>
        Man(garb, headgear, hairColor, hair, BeardStyle.None) with
        {
            Female = true,
        };
}
