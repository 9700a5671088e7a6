/*
 * Builds carts, stalls, racks, fires, tents and fields from the builder's basic shapes and from
 * one another. A method opens a scope at its point, draws its solid parts, and sets Sway only when
 * it comes to what should move, because the setting holds for the shapes that follow. Trestle,
 * Wheel and Fire are shared pieces: the racks here and in Arms hang on Trestle, Cart and Crane use
 * Wheel, and Brazier and Campfire end with Fire. Barrels, sacks and baskets come from Goods. Sizes
 * are written for a default height or a unit radius, and several methods scale the whole scope to
 * fit.
 */
namespace Sondral.Content;

/// <summary>What stands about a farm, a market or a harbour. Each stands on its point and faces +z.</summary>
public static class Fixtures
{
    extension(MeshBuilder m)
    {
        /// <summary>A two-wheeled cart, resting on its shafts.</summary>
        public void Cart(Vector3 at, float turn = 0, bool hay = false)
        {
            using var scope = m.At(at, turn);
            // The hub's height equals the radius, so the wheel just touches the ground. The wheels
            // come before the tilted scope below, which would otherwise tip them with the body.
            m.MirrorX(() => m.Wheel(new(0.85f, 0.6f, 0), 0.6f));
            // The tilt brings the shafts down to the ground: their far ends, at y -0.15 and z 2.6,
            // come to about 0.72 - 0.15 - 0.54 = 0.03. A change to the pitch, the pivot height or
            // the shaft length needs the others adjusted.
            using var body = m.At(0, 0.72f, 0, pitch: 12);
            m.Deck(default, 1.4f, 2.1f);
            m.Paint(Palette.Timber)
                .MirrorX(() =>
                    m.Block(new(0.68f, 0, 0), new(0.08f, 0.42f, 2.1f))
                        .Beam(new(0.5f, -0.15f, 0), new(0.4f, -0.15f, 2.6f), 0.09f)
                );
            m.Block(new(0, 0, 1), new(1.3f, 0.42f, 0.08f));
            if (hay)
                m.Paint(Palette.Straw, vary: 0.06f).Lump(new(0, 0.5f, 0), new(0.85f, 0.65f, 1.2f), 0.1f);
            else
            {
                m.Barrel(new(0.1f, 0, 0.45f), 0.85f);
                m.Sack(new(-0.2f, 0, -0.45f));
            }
        }

        /// <summary>A spoked wheel whose axle lies along x.</summary>
        public void Wheel(Vector3 hub, float radius)
        {
            // The wheel is modelled lying flat with a radius of 1 and its axle along y. The roll
            // stands it up with the axle along x, and the scale also thickens hub and spokes.
            using var scope = m.At(hub, roll: 90, scale: radius);
            var rim = Polygons.Circle(10, 0.92f);
            m.Paint(Palette.DarkWood).Cylinder(new(0, -0.18f, 0), 0.2f, 0.36f, 6);
            // The first rim point is added again at the end, because the sweep follows an open
            // path and would leave a gap.
            m.Sweep([.. rim.Append(rim[0]).Select(p => p.AtHeight(0))], 0.14f, sides: 4);
            // Each box runs right across the wheel through the hub, so three of them make six
            // spokes.
            m.Paint(Palette.Plank).Around(3, _ => m.Box(default, new(0.11f, 0.1f, 1.8f)));
        }

        /// <summary>A counter of wares under a striped awning.</summary>
        public void Stall(Vector3 at, Color color, float turn = 0)
        {
            using var scope = m.At(at, turn);
            m.Paint(Palette.DarkWood)
                .MirrorX(() =>
                    m.Rod(new(1.3f, 0, 0.9f), new(1.3f, 2.05f, 0.9f), 0.07f, 5)
                        .Rod(new(1.3f, 0, -0.9f), new(1.3f, 2.7f, -0.9f), 0.07f, 5)
                );
            m.Staves(new(-1.2f, 0, 0.85f), new(1.2f, 0, 0.85f), _ => 0.8f);
            m.Deck(new(0, 0.88f, 0.65f), 2.6f, 0.85f);
            Color[] wares = [Palette.Red, Palette.Leaf, Palette.Amber];
            // The offset centres exactly three baskets, at x -0.8, 0 and 0.8. Another ware needs a
            // new offset or spacing to stay on the counter.
            for (int i = 0; i < wares.Length; i++)
                m.Basket(new(i * 0.8f - 0.8f, 0.88f, 0.7f), wares[i]);
            m.Barrel(new(-0.7f, 0, -0.5f));
            // Set after the posts, counter and goods, so that only the awning and its front flap
            // move. The range ends at 1.8, the flap's lower edge.
            m.Sway(0.2f, new(0, 2.7f, 0), new(0, 1.8f, 0));
            // The awning falls from 2.72 at the back to 2.72 - 0.95 + 0.28 = 2.05 at the front,
            // steeper at first and then flatter, so it seems to sag.
            m.Cloth(
                7,
                3,
                (u, v) => new Vector3(3 * u - 1.5f, 2.72f - 0.95f * v + 0.28f * v * v, 2.1f * v - 1),
                color,
                Palette.Linen
            );
            // The flap starts where the awning ends, at y 2.05 and z 1.1, with the same seven
            // columns and the same x range. Keep these equal in both, or the seam opens and the
            // stripes no longer meet.
            m.Cloth(
                7,
                1,
                (u, v) => new Vector3(3 * u - 1.5f, 2.05f - 0.25f * v, 1.1f + 0.05f * v),
                color,
                Palette.Linen
            );
        }

        /// <summary>A pole that lies along x on two crossed supports.</summary>
        public void Trestle(float width, float height)
        {
            // There is no point to stand on: the trestle is drawn about the caller's origin, so
            // the racks open their own scope first.
            using var scope = m.Keep();
            // One leg is mirrored to four. Each leans past the middle to z -0.1, so a pair crosses
            // below the top and forms a fork. At a height of 1.3 they cross at about y 1.23, just
            // under the pole at 1.36.
            m.Paint(Palette.DarkWood)
                .MirrorX(() =>
                    m.MirrorZ(() =>
                        m.Rod(new(width / 2, 0, height * 0.3f), new(width / 2, height + 0.25f, -0.1f), 0.06f, 4)
                    )
                );
            m.Paint(Palette.Plank)
                .Rod(new(-width / 2 - 0.25f, height + 0.06f, 0), new(width / 2 + 0.25f, height + 0.06f, 0), 0.06f, 5);
        }

        /// <summary>Fish hung up to dry.</summary>
        public void FishRack(Vector3 at, float turn = 0)
        {
            using var scope = m.At(at, turn);
            m.Trestle(3, 1.9f);
            m.Sway(0.4f, new(0, 1.9f, 0), Vector3.UnitY);
            // The hooks at 1.9 are the underside of the pole, whose middle is at 1.96 with a
            // radius of 0.06. The profile runs downwards from tail to belly to nose, and the
            // length is drawn afresh for each fish.
            foreach (var hook in Paths.Spaced(new(-1.35f, 1.9f, 0), new(1.35f, 1.9f, 0), 0.34f))
                m.PaintAbout(Palette.Steel, 0.15f)
                    .Lathe(hook, 4, (0.11f, 0), (0.03f, -0.16f), (0.14f, -0.55f), (0, -m.Range(0.8f, 0.95f)));
        }

        /// <summary>A hide stretched in a frame.</summary>
        public void HideRack(Vector3 at, float turn = 0)
        {
            using var scope = m.At(at, turn);
            m.Trestle(1.7f, 1.7f);
            // Only the right half is outlined. Its first two points lie on x = 0, so the mirrored
            // half joins it without a gap, and the top at 1.7 matches the height given to the
            // trestle.
            m.Paint(Palette.Fur)
                .MirrorX(() =>
                    m.Extrude(
                        0.05f,
                        new(0, 0.3f),
                        new(0, 1.7f),
                        new(0.3f, 1.5f),
                        new(0.75f, 1.65f),
                        new(0.48f, 1.05f),
                        new(0.75f, 0.35f),
                        new(0.3f, 0.48f)
                    )
                );
        }

        /// <summary>A mast and jib with a block of stone on its rope.</summary>
        public void Crane(Vector3 at, float turn = 0, float height = 5)
        {
            using var scope = m.At(at, turn, scale: height / 5);
            // The jib's two ends are named because the hoisting rope, the hanging rope and the
            // load all hang on them. The tip is at 5.2, so the crane stands slightly higher than
            // the height asked for.
            var (heel, tip) = (new Vector3(0, 3.3f, -1.3f), new Vector3(0, 5.2f, 2.7f));
            m.Grounded().Paint(Palette.DarkWood).Rod(default, new(0, 4.3f, 0), 0.2f);
            m.Around(
                4,
                _ =>
                    m.Beam(new(0, 0.1f, 0), new(0, 0.1f, 1.3f), 0.22f).Beam(new(0, 0.1f, 1.15f), new(0, 1.7f, 0), 0.14f)
            );
            m.Paint(Palette.Plank).Beam(heel, tip, 0.24f, 0.28f, 0.7f);
            m.Wheel(new(0.35f, 1.9f, 0), 0.6f);
            m.Paint(Palette.Rope).Rod(heel, new(0, 1.9f, 0), 0.035f, 3);
            // This sway also covers the stone painted after it, so rope, sling and load swing
            // together. The sling is a thin box 0.04 larger than the stone in height and depth,
            // which leaves it showing as a band around it.
            m.Sway(0.3f, tip, tip.WithY(2.6f))
                .Rod(tip, tip.WithY(2.6f), 0.035f, 3)
                .Box(tip.WithY(2.3f), new(0.1f, 0.64f, 0.74f));
            m.Paint(Palette.PaleStone).Box(tip.WithY(2.3f), new(1, 0.6f, 0.7f), bevel: 0.06f);
        }

        public void Well(Vector3 at, float turn = 0)
        {
            using var scope = m.At(at, turn);
            m.Footing(Polygons.Circle(7, 0.8f), 0.8f, 0.7f);
            m.Paint(Palette.DeepWater).Cylinder(new(0, 0.7f, 0), 0.6f, 0.08f, 7);
            m.MirrorZ(() => m.Post(new(0, 0, 0.85f), 2.7f, radius: 0.1f));
            m.Paint(Palette.Plank).Rod(new(0, 1.7f, -1.1f), new(0, 1.7f, 1.1f), 0.08f);
            m.Paint(Palette.Rope).Rod(new(0, 1.7f, 0), new(0, 1.3f, 0), 0.03f, 3);
            // At a scale of 0.4 the bucket's top is at 0.95 + 0.38 = 1.33, so the rope, which ends
            // at 1.3, reaches just inside it.
            m.Barrel(new(0, 0.95f, 0), 0.4f);
            m.Roof(new(0, 2.1f, 0), new(RoofKind.Shingle, 1.9f, 2.3f, 0.85f) { Sweep = 0.1f });
        }

        /// <summary>A standing stone with a serpent band and runes, painted or alight.</summary>
        public void RuneStone(Vector3 at, float turn = 0, float height = 2.6f, bool glowing = false)
        {
            using var scope = m.At(at, turn, roll: m.Spread(4), scale: height / 2.6f);
            // The outline begins and ends at y -0.2, below the ground, so no gap shows under the
            // stone when it leans.
            Vector2[] outline =
            [
                new(-0.7f, -0.2f),
                new(-0.8f, 1.1f),
                new(-0.55f, 2.2f),
                new(0.05f, 2.6f),
                new(0.58f, 2.15f),
                new(0.75f, 1),
                new(0.66f, -0.2f),
            ];
            // Width shrinks by the full size but height by only half as much, measured from y = 1.
            // At a size of 0.85 the top drops from 2.6 to 2.48, which bevels the edges, and the
            // foot at -0.11 is still buried.
            Vector3[] Ring(float size, float z) =>
                [.. outline.Select(p => new Vector3(p.X * size, 1 + (p.Y - 1) * (0.5f + size / 2), z))];
            m.Grounded()
                .Paint(Palette.Stone, vary: 0.06f)
                .Loft([Ring(0.85f, -0.28f), Ring(1, -0.12f), Ring(1, 0.12f), Ring(0.85f, 0.28f)]);
            m.Boulder(new(0.7f, 0, 0.3f), 0.3f);
            m.Paint(glowing ? Palette.RuneLight : Palette.Red, glowing ? Surface.Glow : Surface.Plain);
            // Band and rune are drawn on the front face, at z 0.28, and mirrored to the back. The
            // z must stay that of the outer rings above, or the carving sinks in or floats.
            m.MirrorZ(() =>
            {
                // The band is the stone's own outline drawn in, so it follows any change of shape.
                // The path isn't closed, which leaves it open at the foot.
                m.Sweep(
                    [.. outline.Select(p => new Vector3(p.X * 0.66f, 0.45f + p.Y * 0.72f, 0.28f))],
                    0.05f,
                    sides: 4
                );
                // The rune of wealth.
                m.Beam(new(-0.12f, 0.55f, 0.28f), new(-0.12f, 1.85f, 0.28f), 0.07f);
                foreach (float y in (float[])[1.05f, 1.4f])
                    m.Beam(new(-0.12f, y, 0.28f), new(0.26f, y + 0.34f, 0.28f), 0.07f);
            });
        }

        public void Brazier(Vector3 at, float height = 1.2f)
        {
            using var scope = m.At(at);
            // Height lengthens only the legs; the bowl and fire keep their size. The legs end 0.1
            // above the bowl's base, so they run into it, and the rim is 0.04 above the foot of
            // the fire.
            m.Metal(Palette.Charcoal).Around(3, _ => m.Beam(new(0, 0, 0.38f), new(0, height - 0.2f, 0.1f), 0.07f));
            m.Lathe(new(0, height - 0.3f, 0), 7, (0.15f, 0), (0.42f, 0.16f), (0.48f, 0.34f));
            m.Fire(new(0, height, 0), 0.8f);
        }

        public void Campfire(Vector3 at)
        {
            using var scope = m.At(at);
            m.Paint(Palette.Soot).Cylinder(default, 0.75f, 0.04f);
            m.Around(8, _ => m.Boulder(new(0, 0, 0.85f), 0.24f));
            m.Paint(Palette.Bark).Around(4, _ => m.Rod(new(0, 0.08f, 0.6f), new(0, 0.45f, 0), 0.09f, 5));
            m.Fire(new(0, 0.15f, 0), 1.1f);
        }

        /// <summary>Tongues of flame that flicker in the wind.</summary>
        public void Fire(Vector3 at, float size)
        {
            using var scope = m.At(at, scale: size);
            // The sway runs from the base to the tip of a flame one unit high, so it fits whatever
            // size the scope is scaled to.
            m.Sway(0.7f, default, Vector3.UnitY);
            m.Glow(Palette.Flame).Lathe(default, 5, (0.15f, 0), (0.25f, 0.28f), (0, 1));
            m.Glow(Palette.Ember)
                .Around(4, _ => m.Lathe(new(0, 0, 0.2f), 4, (0.14f, 0), (0.2f, 0.16f), (0, m.Range(0.45f, 0.7f))));
        }

        /// <summary>A split log on two stumps, lying along x.</summary>
        public void Bench(Vector3 at, float turn = 0)
        {
            using var scope = m.At(at, turn);
            m.MirrorX(() => m.Stump(new(0.7f, 0, 0), 0.22f));
            m.Paint(Palette.Plank).Block(new(0, 0.28f, 0), new(2.1f, 0.16f, 0.45f), bevel: 0.04f);
        }

        /// <summary>A ridge tent with crossed poles.</summary>
        public void Tent(Vector3 at, Color color, float turn = 0)
        {
            using var scope = m.At(at, turn);
            // A dark solid fills the tent, so that the open ends look like a shadowed inside. It
            // is smaller than the cloth all round: 2.8 deep against 3.2, and 1.9 high against 2.1.
            m.Grounded().Paint(Palette.Soot).Prism(default, new(2.6f, 1.9f, 2.8f));
            m.MirrorX(() =>
            {
                m.Cloth(7, 1, (u, v) => new Vector3(1.5f * v, 2.1f * (1 - v), 3.2f * u - 1.6f), Palette.Linen, color);
                // Each pole runs on past the middle, so a mirrored pair crosses at about y 2.15,
                // just above the ridge at 2.1.
                m.Paint(Palette.Timber).MirrorZ(() => m.Beam(new(1.55f, 0, 1.6f), new(-0.4f, 2.7f, 1.6f), 0.1f, 0.18f));
            });
        }

        /// <summary>A tilled plot with rows along z, of ripe barley or else of cabbages.</summary>
        public void Field(Vector3 at, float width, float length, bool barley, float turn = 0)
        {
            using var scope = m.At(at, turn);
            m.Paint(Palette.Mud).Block(default, new(width, 0.06f, length));
            foreach (var row in Paths.Spaced(new(-width / 2, 0, 0), new(width / 2, 0, 0), 0.85f))
            {
                m.PaintAbout(Palette.Mud.Shaded(1.15f)).Prism(row, new(0.8f, 0.24f, length));
                // Spacing sets the cost of a field. At 10 by 10 there are about 12 rows, with some
                // 25 sheaves each for barley but only half as many cabbages.
                foreach (var plant in Paths.Spaced(row.WithZ(-length / 2), row.WithZ(length / 2), barley ? 0.4f : 0.8f))
                {
                    if (barley)
                        m.Sheaf(plant + m.Jitter(0.08f));
                    else
                        m.PaintAbout(Palette.Leaf, 0.15f).Lump(plant.WithY(0.3f), new(0.3f, 0.22f, 0.3f));
                }
            }
        }

        private void Sheaf(Vector3 at)
        {
            // Each plant has its own scope with a small random turn and lean, so the rows don't
            // look stamped. It also keeps the sway and shade set here from reaching the soil of
            // the next row.
            using var scope = m.At(at, m.Spread(180), m.Spread(7));
            m.Sway(0.45f, default, Vector3.UnitY).Shade(0, 0.65f, 0.9f, 1.05f);
            // The profile starts and ends at radius 0 and is widest at 0.75, so a four-sided
            // spindle passes for a clump of stalks with heavy ears.
            m.PaintAbout(Palette.Straw, 0.07f).Lathe(default, 4, (0, 0), (0.3f, 0.75f), (0, m.Range(1, 1.2f)));
        }
    }
}
