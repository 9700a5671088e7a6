/*
 * Draws the flags, pennant, marker and signs that stand for the cities on the world map. Register
 * hands a building method for each path to Assets or SpriteMapContent, and those methods put
 * meshes, sprites and liveries together into scene objects. Build makes the banner itself, with
 * one container for the close view and a second, inactive one that holds the signs. Yard and Lean
 * place both the drawn cloth and the crest on it, while Middle leads from the banner back to its
 * city.
 */
namespace Sondral.Content;

/// <summary>The cities' flags and signs. A banner is turned so that the camera looks along its +z.</summary>
public static class Banners
{
    private const string Player = "player";
    private const float SignSize = 30;

    /// <summary>The cloth leans back, to show its face to a camera high above.</summary>
    private const float Lean = 28;

    /// <summary>From the middle of a city to its banner, in the world.</summary>
    public static readonly Vector3 Offset = new(-1.5f, 0, 5.2f);

    /// <summary>The middle of the city, as the banner sees it.</summary>
    private static readonly Vector3 Middle = new(-Offset.Z, 0, Offset.X);
    /// <summary>
    /// The top of the cloth, measured from the foot of the pole. DrawFlag and Flag must both use
    /// it, or the crest would come off the cloth.
    /// </summary>
    private static readonly Vector3 Yard = new(0, 9.5f, -0.3f);

    private static readonly AnimationClip Unfurling = new("Unlock", 1.1f) { Drive = Unfurl };

    /// <summary>
    /// The ids come from the sprite names, so "factions/abc" yields "abc" and a new sprite there
    /// brings a new faction's flags.
    /// </summary>
    private static IEnumerable<string> Factions =>
        Sprites.Ids.Where(id => id.StartsWith("factions/", StringComparison.Ordinal)).Select(Path.GetFileName)!;

    public static void Register()
    {
        Assets.AddTemplate(Banner.Folder + "banner", Build);
        Assets.AddTemplate(Banner.HomeFlag, () => Flag(Player, isBig: true));
        Assets.AddTemplate(Banner.RaidedFlag, Pennant);
        Assets.AddTemplate(Banner.TargetMarker, Marker);
        SpriteMapContent.Add(Banner.HomeSign, () => Crowned(Player));
        // Except leaves out the player, whose paths are registered above, and also drops duplicate
        // ids. Each pass has its own faction and isBig, so the stored lambdas keep the right pair.
        foreach (string faction in Factions.Except([Player]))
        foreach (bool isBig in (bool[])[false, true])
        {
            Assets.AddTemplate(Banner.FlagPath(faction, isBig), () => Flag(faction, isBig));
            SpriteMapContent.Add(Banner.SignKey(faction, isBig), () => isBig ? Crowned(faction) : Icons.Crest(faction));
        }
    }

    public static Material Livery(string factionId)
    {
        var faction = new Faction(factionId);
        return Figures.Livery(faction.PrimaryColor, faction.SecondaryColor);
    }

    private static SceneObject Build()
    {
        var root = new SceneObject("banner");
        var close = new SceneObject("Close", root);
        close.Add(new ClipPlayer { Clip = Unfurling });
        close.AddGlitter(Palette.Flame, 5, 50, Vector3.UnitY * 3).Enlarged(3).SetActive(false);
        close.Add(
            new AudioSource
            {
                Clip = Sounds.Get("banner unfurls", 1.4f, Flourish),
                Group = AudioGroups.Interface,
                Mute = true,
            }
        );

        // Middle undoes Offset in the banner's own axes. From banner to city is (1.5, 0, -5.2) in
        // the world; with the banner's +z along the world's -x, that turns into (-5.2, 0, -1.5).
        var above = new SceneObject("Clouds", root) { LocalPosition = Middle.WithY(4), Active = false };
        var weapons = AddSign(above, SignSize * 1.7f, order: 2);
        weapons.Pivot = new Vector2(0.5f, -0.05f);
        var sign = AddSign(above, SignSize, order: 1);
        root.Add(
            new Banner
            {
                CloseContainer = close,
                CloudsContainer = above,
                CloudsBanner = sign,
                SubIcon2D = weapons,
                GrayScaleMaterial = sign.Material,
            }
        );
        return root;
    }

    private static WorldSprite AddSign(SceneObject parent, float size, int order) =>
        new SceneObject("Sign", parent).Add(
            new WorldSprite
            {
                Size = new Vector2(size),
                FacesCamera = true,
                SeeThrough = 60,
                SortOrder = order,
            }
        );

    private static void Flourish(Synth s)
    {
        s.Whoosh(0, 0.45f, 500, 2200);
        s.Rustle(0.1f, 0.5f);
        s.Shimmer(0.2f, 0.7f, 0, 7);
    }

    private static void Unfurl(SceneObject close, float moment)
    {
        // Build leaves the glitter inactive, so the search has to include inactive objects.
        close.GetInChildren<ParticleSystem>(includeInactive: true)?.SetActive(true);
        // The swell returns to where it began: 1 at moment 0, 1.375 at 0.5 and 1 again at 1.
        close.LocalScale = new Vector3(1 + 0.5f * MathF.Sin(moment * MathF.PI) * (1 - moment * 0.5f));
        close.GetInParents<Banner>()?.FadeFlag(1 - Maths.SmoothStep(0.1f, 0.5f, moment));
    }

    private static SceneObject Flag(string faction, bool isBig)
    {
        var root = new SceneObject($"raid_{faction}");
        // The name tells only the two sizes apart, because the factions share a mesh and bring
        // their colours through Livery. Anything more that DrawFlag depends on must go into the
        // name.
        var mesh = Meshes.Get($"map/flag {isBig}", m => DrawFlag(m, isBig));
        var flag = root.AddModel("Flag", mesh, shadow: ShadowKind.None);
        (flag.Material, flag.Object.LocalScale) = (Livery(faction), new Vector3(isBig ? 1.25f : 1));
        // Repeats the place and tilt that DrawFlag gives the cloth, so the crest can be set along
        // it: 1.85 down and 0.25 towards the camera.
        var cloth = new SceneObject("Cloth", flag.Object) { LocalPosition = Yard, LocalAngles = new(Lean, 0, 0) };
        new SceneObject("Crest", cloth) { LocalPosition = new(0, -1.85f, -0.25f) }.Add(
            new WorldSprite { Texture = Icons.Crest(faction).Texture, Size = new Vector2(3.2f) }
        );
        return root;
    }

    private static void DrawFlag(MeshBuilder m, bool isBig)
    {
        // The pole is drawn before the scope opens, which would tilt it with the cloth.
        DrawPole(m, Yard.Y + 0.5f);
        using var scope = m.At(Yard, pitch: Lean);
        m.Metal(isBig ? Palette.Gold : Palette.Timber).Beam(new(-2.2f, 0, 0), new(2.2f, 0, 0), 0.3f);
        // Only the half with positive x is given. The cloth ends at -3.9 in the middle and -4.7 at
        // the side, so the two halves meet in a notch.
        m.MirrorX(() =>
        {
            m.Paint(Color.White, Surface.Primary)
                .Sheet(new(0, 0, 0), new(1.5f, 0, 0), new(1.5f, -4.7f, 0), new(0, -3.9f, 0));
            m.Paint(Color.White, Surface.Secondary)
                .Sheet(new(1.5f, 0, 0), new(1.9f, 0, 0), new(1.9f, -4.9f, 0), new(1.5f, -4.7f, 0));
        });
    }

    private static void DrawPole(MeshBuilder m, float height)
    {
        m.Paint(Palette.DarkWood).Rod(new(0, -1, 0), new(0, height, 0), 0.2f, 4);
        m.Metal(Palette.Gold).Lathe(new(0, height, 0), 4, (0.1f, 0), (0.4f, 0.45f), (0, 1.4f));
    }

    /// <summary>The player's colours, over a city that has fallen.</summary>
    private static SceneObject Pennant()
    {
        var root = new SceneObject("raid_done");
        root.AddModel("Pennant", Meshes.Get("map/pennant", DrawPennant), shadow: ShadowKind.None).Material = Livery(
            Player
        );
        var seal = AddSign(root, 3.4f, order: 0);
        (seal.Texture, seal.Object.LocalPosition) = (Sprites.Get("map/taken").Texture, new Vector3(0, 2.6f, -0.5f));
        return root;
    }

    private static void DrawPennant(MeshBuilder m)
    {
        DrawPole(m, 8);
        using var scope = m.At(0, 7.9f, -0.2f, pitch: Lean);
        m.Sway(0.8f, default, new(5, 0, 0));
        // The field narrows from 3 units at the pole to 1.2 at x = 3.6. The tip starts from those
        // two corners and ends midway between them, at -1.5.
        m.Paint(Color.White, Surface.Primary).Sheet(default, new(3.6f, -0.9f, 0), new(3.6f, -2.1f, 0), new(0, -3, 0));
        m.Paint(Color.White, Surface.Secondary).Sheet(new(3.6f, -0.9f, 0), new(5.6f, -1.5f, 0), new(3.6f, -2.1f, 0));
    }

    private static SceneObject Marker()
    {
        // The root carries the offset itself, so that the ring surrounds the city and not the
        // banner.
        var root = new SceneObject("raid_ready") { LocalPosition = Middle.WithY(0.3f) };
        root.Add(
            new Decal
            {
                Radius = 8.8f,
                EdgeWidth = 0.5f,
                Fill = 0.3f,
                Color = Palette.Flame,
            }
        );
        root.AddShockwave(Palette.Flame.WithAlpha(0.7f), 13, 1.8f).Looping(0.6f);
        var weapons = AddSign(root, 5.5f, order: 1);
        (weapons.Texture, weapons.Object.LocalPosition) = (Icons.Weapons.Texture, new Vector3(0, 9, 0));
        return root;
    }

    /// <summary>
    /// The crown is drawn after the crest and so covers its upper edge. Scaled by 0.86, a crest 128
    /// wide becomes 110, with 9 left on either side. The cast throws unless the crest is a
    /// VectorTexture.
    /// </summary>
    private static Sprite Crowned(string faction) =>
        Sprites.FromSvg(
            faction + " crowned",
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
              <g transform="translate(9 20) scale(0.86)">{((VectorTexture)Icons.Crest(faction).Texture).Svg}</g>
              <path d="M30 40L22 8L46 22L64 3L82 22L106 8L98 40Z" fill="#f0bc42" stroke="#1d120b" stroke-width="6"
                stroke-linejoin="round"/>
            </svg>
            """
        );
}
