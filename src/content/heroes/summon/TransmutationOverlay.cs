/*
 * Builds the overlay in which a hero's tile breaks up and a shard takes its place. Build lays out
 * a clear backdrop, a title and a scaled stage that holds the tile and the effect, then wires them
 * into a TransmutationUI and its Transmutation. The backdrop starts at zero alpha and the shard's
 * face without a picture, so both wait for those components. AddPieces makes the splinters, and
 * Spray is handed over as a template, not as a finished object.
 */
namespace Sondral.Content;

/// <summary>A hero's tile bursting into shards. It fills the rectangle that it is made under.</summary>
public static class TransmutationOverlay
{
    private const int Pieces = 18;
    private const float TitleDrop = 215;

    /// <summary>
    /// Build reads Spray, whose initialiser runs after this one because static fields are set from
    /// top to bottom. The builder must therefore not run before the class is initialised.
    /// </summary>
    public static readonly Template Template = new(Build);

    /// <summary>
    /// Sizes and speeds are in the canvas's units, hence hundreds where the world's effects use
    /// single figures.
    /// </summary>
    private static readonly Template Spray = new(() =>
        new Rect("Spray")
            .Add(
                new ParticleSystem
                {
                    Material = Effects.Ink("star"),
                    Shape = EmitterShape.Fan,
                    Spread = 180,
                    Burst = 46,
                    Lifetime = (0.7f, 1.5f),
                    StartSpeed = (350, 1000),
                    StartSize = (36, 84),
                    Spin = (-200, 200),
                    Drag = 2.2f,
                    Colors = new(Color.White, Theme.Info),
                    Sizes = Effects.Pop,
                }
            )
            .Object
    );

    private static SceneObject Build()
    {
        var root = new Rect("Transmutation").Stretch();
        var dimmer = root.AddBackdrop().Tinted(Color.Black.WithAlpha(0));
        // Low enough to clear the title of a window that it opens over, such as the Seer's Hut.
        var title = root.AddPlaque("hero_transmut_anim_title").At(Anchor.Top, 0, -TitleDrop, 1000, 132);
        var stage = root.AddGroup("Stage");
        stage.LocalScale = new Vector3(1.35f);
        var tile = stage.AddHeroAvatar();

        var effect = stage.AddGroup("Effect");
        var shard = new Rect("Shard", effect).Sized(300);
        shard.AddRays(620, Theme.Info.WithAlpha(0.7f));
        shard.AddIcon(Icons.Shard, 320);
        var face = shard.AddIcon(null, 170);
        var amount = shard.AddAmount(Icons.Plus, TextStyle.Banner with { Size = 72 }).At(Anchor.Bottom, 0, -110);
        amount.Icon.Sized(56);

        return root.Add(
            new TransmutationUI
            {
                titleContainer = title.Rect,
                thumbnailContainer = tile,
                darkBackground = dimmer,
                ammountOfShardsText = amount.Label,
                transmutationVFX = effect.Add(
                    new Transmutation
                    {
                        heroImage = face,
                        frame = tile.Object.Add<ElementGroup>(),
                        shard = shard,
                        glowExplotion = AddPieces(effect),
                        particles = Spray,
                    }
                ),
            }
        ).Object;
    }

    /// <summary>Splinters that cover the tile, on a sunflower's spiral.</summary>
    private static Rect AddPieces(Rect effect)
    {
        var pieces = effect.AddGroup("Pieces");
        for (int i = 0; i < Pieces; i++)
        {
            // Degrees, as LocalAngles takes them; only SinCos needs radians. Successive pieces lie
            // 137.5 degrees apart, so they do not line up in spokes.
            float turn = i * 137.5f;
            var (sin, cos) = MathF.SinCos(turn * Maths.ToRadians);
            // The square root spreads the pieces evenly over the disc's area; without it they
            // would crowd the middle. The added half keeps the first off the centre and the last
            // inside the rim: piece 0 lies at 0.08 of the tile's size and piece 17 at 0.49, where
            // the rim is 0.5.
            var place = new Vector2(cos, sin) * HeroTiles.Size * 0.5f * MathF.Sqrt((i + 0.5f) / Pieces);
            var piece = pieces.AddIcon(Icons.Shard, 120).At(Anchor.Center, place.X, place.Y).Object;
            piece.LocalAngles = new Vector3(0, 0, turn);
            piece.Add<Fracture>();
        }
        return pieces;
    }
}
