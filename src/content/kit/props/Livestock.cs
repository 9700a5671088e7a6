/*
 * Builds sheep, goats and hens from a few simple shapes each. Sheep and Goat share Legs and
 * Muzzle: they draw the body in one scope, then open a second at the head, so that the pitch and
 * sway set there leave the body still. Both helpers use the paint and origin in force when they
 * are called, so callers must set these first. Hen has its own legs and beak and a single scope.
 */
namespace Sondral.Content;

/// <summary>Farm animals as still models. Their heads nod with the wind's sway, which passes for grazing.</summary>
public static class Livestock
{
    extension(MeshBuilder m)
    {
        public void Sheep(Vector3 at, float turn = 0, bool grazing = false)
        {
            using var scope = m.At(at, turn);
            m.Paint(Palette.Charcoal).Legs(0.17f, 0.28f, 0.4f);
            m.Shade(0.3f, 0.8f, 0.8f)
                .Paint(m.Chance(0.85f) ? Palette.Wool : Palette.Fur)
                .Lump(new(0, 0.62f, 0), new(0.4f, 0.36f, 0.56f), 0.1f, fine: true);
            // The neck isn't modelled: grazing lowers the head's origin and tips it further. At 60
            // degrees the muzzle's end, 0.36 out, drops by 0.31 to about y 0.19.
            using var head = m.At(0, grazing ? 0.5f : 0.82f, 0.48f, pitch: grazing ? 60 : 20);
            // This tuft of wool still uses the fleece's paint, so it must come before the charcoal
            // below.
            m.Sway(0.3f, default, new(0, 0, 0.4f)).Lump(new(0, 0.1f, 0.04f), new(0.17f, 0.12f, 0.16f));
            m.Paint(Palette.Charcoal).Muzzle();
        }

        public void Goat(Vector3 at, float turn = 0)
        {
            using var scope = m.At(at, turn);
            // The coat is picked once and stays in force through body, tail and muzzle, until the
            // bone colour of beard and horns.
            m.Paint(m.Pick(Palette.Fur, Palette.Daub, Palette.Leather)).Legs(0.13f, 0.3f, 0.5f);
            m.Box(new(0, 0.65f, 0), new(0.4f, 0.4f, 0.9f), bevel: 0.1f)
                .Beam(new(0, 0.7f, 0.33f), new(0, 1.05f, 0.5f), 0.19f);
            m.Rod(new(0, 0.78f, -0.4f), new(0, 0.98f, -0.52f), 0.05f, 4, 0);
            using var head = m.At(0, 1.06f, 0.45f, pitch: 18);
            m.Sway(0.3f, default, new(0, 0, 0.4f)).Muzzle();
            m.Paint(Palette.Bone).Rod(new(0, -0.06f, 0.26f), new(0, -0.28f, 0.3f), 0.05f, 3, 0);
            m.MirrorX(() =>
                m.Sweep(
                    Paths.Bend(new(0.06f, 0.1f, 0.08f), new(0.09f, 0.4f, 0.05f), new(0.14f, 0.36f, -0.2f), 3),
                    0.045f,
                    0.01f,
                    4
                )
            );
        }

        public void Hen(Vector3 at, float turn = 0)
        {
            using var scope = m.At(at, turn);
            m.Paint(Palette.Ochre).MirrorX(() => m.Block(new(0.05f, 0, 0), new(0.03f, 0.14f, 0.03f)));
            m.Paint(m.Pick(Palette.Wool, Palette.Rust)).Ball(new(0, 0.25f, 0), new Vector3(0.15f, 0.15f, 0.2f), 6, 3);
            m.Rod(new(0, 0.26f, -0.08f), new(0, 0.5f, -0.28f), 0.11f, 4, 0.2f);
            // The tail and body are already drawn, so they stay still. Neck, comb and beak follow
            // under one sway and move together; a part of the head drawn earlier would come apart
            // from it.
            m.Sway(0.3f, new(0, 0.25f, 0), new(0, 0.5f, 0))
                .Rod(new(0, 0.28f, 0.1f), new(0, 0.5f, 0.17f), 0.09f, 5, 0.7f);
            m.Paint(Palette.Red).Box(new(0, 0.54f, 0.17f), new(0.03f, 0.08f, 0.11f));
            m.Paint(Palette.Ochre).Rod(new(0, 0.45f, 0.2f), new(0, 0.43f, 0.31f), 0.035f, 3, 0);
        }

        // One leg is mirrored twice into four, so x and z must not be 0, or legs would coincide.
        // The heights given reach up into the body, which hides the joint.
        private void Legs(float x, float z, float height) =>
            m.MirrorX(() => m.MirrorZ(() => m.Block(new(x, 0, z), new(0.08f, height, 0.08f), 1.4f)));

        // Draws forward along z from the head's origin, with ears to both sides.
        private void Muzzle()
        {
            m.Beam(default, new(0, 0, 0.36f), 0.22f, 0.24f, 0.6f);
            m.MirrorX(() => m.Beam(new(0.08f, 0.05f, 0.08f), new(0.25f, 0.02f, 0.05f), 0.09f, 0.04f));
        }
    }
}
