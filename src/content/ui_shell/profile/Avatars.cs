/*
 * Describes the portraits as figure looks and registers a sprite for each, which is rendered from
 * a posed 3D model and not drawn. Register names each sprite by its index in Sitters, the same
 * index that is stored for a player, so list order, asset path and saved choice must agree. Man
 * and Woman fill in a look from a few choices, and Portrait turns the look into a texture. Frame
 * and AddAvatar give the windows the matching border and the place for the face.
 */
using static Sondral.Content.FigureLook;

namespace Sondral.Content;

/// <summary>The faces that a player chooses from.</summary>
public static class Avatars
{
    /// <summary>
    /// The index follows this after a slash: the fifteen sitters get the paths from
    /// Atlas/UserPortraits/0 to Atlas/UserPortraits/14.
    /// </summary>
    private const string Folder = "Atlas/UserPortraits";

    /// <summary>A player's avatar is stored as an index into this list: add to its end only.</summary>
    private static readonly FigureLook[] Sitters =
    [
        Man(Ginger, BeardStyle.Braided, Headgear.NasalHelm, Garb.Mail, Palette.Red),
        Woman(Blond, HairStyle.Braids, Headgear.Circlet, Garb.Mail, Palette.Red),
        Man(Blond, BeardStyle.Long, Headgear.HornedHelm, Garb.Jerkin, Palette.Green) with
        {
            Pelt = Palette.Fur,
        },
        Woman(Ginger, HairStyle.Long, Headgear.Circlet, Garb.Plate, Palette.Linen),
        Man(Hoary, BeardStyle.Long, Headgear.Hood, Garb.Robe, Palette.Violet) with
        {
            EyePatch = true,
        },
        Woman(Raven, HairStyle.Ponytail, Headgear.None, Garb.Jerkin, Palette.Ochre) with
        {
            WarPaint = Palette.Blue,
        },
        Man(Brown, BeardStyle.Forked, Headgear.Crown, Garb.Plate, Palette.Red) with
        {
            Pelt = Palette.Wool,
        },
        Woman(Brown, HairStyle.Braids, Headgear.Hood, Garb.Tunic, Palette.Green),
        Man(Raven, BeardStyle.Short, Headgear.BeastHead, Garb.BareChest, Palette.Leather) with
        {
            Pelt = Palette.Fur,
        },
        Woman(Hoary, HairStyle.Long, Headgear.Crown, Garb.Robe, Palette.Violet),
        Man(Ginger, BeardStyle.Moustache, Headgear.None, Garb.Jerkin, Palette.Ochre) with
        {
            Hair = HairStyle.Crest,
        },
        Woman(Blond, HairStyle.Ponytail, Headgear.NasalHelm, Garb.Mail, Palette.Green),
        Man(Blond, BeardStyle.Short, Headgear.SpectacleHelm, Garb.Plate, Palette.Charcoal),
        Woman(Ginger, HairStyle.Braids, Headgear.Kerchief, Garb.Dress, Palette.Ochre),
        Man(Brown, BeardStyle.Braided, Headgear.None, Garb.Tunic, Palette.Red) with
        {
            Hair = HairStyle.Topknot,
        },
    ];

    /// <summary>
    /// The level-up popup, the profile page and the avatar grid all take their border here.
    /// AddAvatar's inset of 13 has to suit whichever frame this returns.
    /// </summary>
    public static Sprite Frame => Skin.ItemFrame(Grade.B);

    public static void Register()
    {
        // Each pass has its own index and look, so each stored function keeps the right pair. The
        // loop only hands over functions; a portrait is made when its function is called.
        foreach (var (index, look) in Sitters.Index())
            Assets.Add($"{Folder}/{index}", () => new Sprite($"Avatar {index}", Portrait(look)));
    }

    /// <summary>The place for a face inside a <see cref="Frame"/>.</summary>
    public static Image AddAvatar(this Rect frame) => frame.AddImage(null).Named("Avatar").Filling(13);

    /// <summary>
    /// The fittings follow from the headgear: a crown or circlet gives gold, anything else bronze.
    /// Rarer traits such as a pelt or an eye patch are set with a with expression in the list.
    /// </summary>
    private static FigureLook Man(Color hair, BeardStyle beard, Headgear headgear, Garb garb, Color cloth) =>
        new()
        {
            HairColor = hair,
            Beard = beard,
            Headgear = headgear,
            Garb = garb,
            Cloth = cloth,
            Trim = Palette.Linen,
            Fittings = headgear is Headgear.Crown or Headgear.Circlet ? Palette.Gold : Palette.Bronze,
            Fine = true,
        };

    /// <summary>
    /// Starts from Man without a beard, so the rule for fittings holds here too: the second
    /// sitter's circlet gives her gold, the sixth's bare head bronze.
    /// </summary>
    private static FigureLook Woman(Color hair, HairStyle style, Headgear headgear, Garb garb, Color cloth) =>
        Man(hair, BeardStyle.None, headgear, garb, cloth) with
        {
            Female = true,
            Hair = style,
        };

    private static ModelTexture Portrait(FigureLook look) =>
        new(new Template(() => new SceneObject("Sitter").AddFigure(look).Object.Root), 320, 320)
        {
            // The view is fixed in the model's own units and centred 1.56 up, whatever the look. A
            // change to the figure's proportions means moving it, and tall headgear does not widen
            // it.
            Focus = Bounds.Around(new(0, 1.56f, 0), new(0.3f, 0.42f, 0.1f)),
            Pitch = 5,
            Turn = -20,
            Margin = 0,
        };
}
