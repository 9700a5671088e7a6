/*
 * Builds the head's mesh about the neck joint, with the face towards +z. Draw lays down the skull,
 * then face, beard, hair and headgear, and each step leaves out what a later one will cover.
 * HidesCrown is the rule they share: it keeps skull and hair from showing through a closed hat.
 * Paint stays in force from call to call, so the order in Draw matters, and a helper that changes
 * it midway has to restore it. Most shapes are stacks of ovals made by Dome, Band and Nape.
 */
namespace Sondral.Content;

/// <summary>Draws a head with its face, hair and headgear, with the neck's joint at the origin.</summary>
internal sealed class FigureHead(MeshBuilder mesh, FigureLook look, bool far) : FigurePart(mesh, look, far)
{
    private const float Radius = 0.225f;
    private const float EyeLine = 0.245f;
    private const float Brow = 0.33f;

    /// <summary>How far forward the flat of the face lies.</summary>
    private float Front => Radius * MathF.Cos(MathF.PI / Sides);

    /// <summary>
    /// Open headgear is listed and all else counts as closed, so a new kind hides the crown unless
    /// it is added here.
    /// </summary>
    private bool HidesCrown =>
        Look.Headgear is not (Headgear.None or Headgear.Circlet or Headgear.Crown or Headgear.Antlers);

    public void Draw()
    {
        M.Paint(Look.Skin, vary: 0.01f);
        float jaw = Look.Female ? 0.12f : 0.17f;
        Barrel(
            false,
            new(0, jaw * 0.7f, jaw * 0.7f, 0.04f),
            new(0.13f, Radius * 0.93f, Radius),
            Round(Brow + 0.03f, Radius)
        );
        // The pattern covers both hair styles, and the crown test applies to both. Other styles
        // bring a dome of their own, so the bare skull is drawn only where it would be seen.
        if (!HidesCrown && Look.Hair is HairStyle.Bald or HairStyle.Crest)
            Dome(Brow + 0.03f, Radius, 0.14f);
        Face();
        // Set once for Beard and Hair together; neither sets the hair's colour itself.
        M.Paint(Look.HairColor, vary: 0.07f);
        Beard();
        // A hood drops the hair altogether. Other closed headgear still lets Hair draw what hangs
        // below the rim.
        if (Look.Headgear != Headgear.Hood)
            Hair();
        Wear(Look.Headgear);
    }

    private static Oval Round(float y, float radius, float z = 0) => new(y, radius, radius, z);

    private void Dome(float y, float radius, float height, float point = 0)
    {
        // The rings follow a quarter circle: at half the height the radius is 0.88, near the true
        // 0.87, and at 0.88 of it 0.5. The coarse dome makes do with one ring between. The point
        // raises only the tip, which leaves the sides alone.
        Oval[] ovals = Detailed
            ? [Round(y, radius), Round(y + height * 0.5f, radius * 0.88f), Round(y + height * 0.88f, radius * 0.5f)]
            : [Round(y, radius), Round(y + height * 0.7f, radius * 0.72f)];
        Barrel(false, [.. ovals, Round(y + height + point, 0.001f)]);
    }

    /// <summary>
    /// Both rings have one radius, so the band stands upright.
    /// </summary>
    private void Band(float y, float height, float radius) =>
        Barrel(Detailed, Round(y, radius), Round(y + height, radius));

    /// <summary>A flat mark on the right half of the face, which follows the cheek where the face is rounded.</summary>
    private void Mark(float x, float y, float halfWidth, float halfHeight, float lift, float slant = 0)
    {
        Vector3 Corner(float dx, float dy)
        {
            // How far the corner reaches past the edge of the flat front side, whose half width is
            // the radius times this sine. With 8 sides that is 0.086, so the eye patch's outer
            // corners at 0.143 lie 0.057 beyond it and are set back to follow the cheek. Negative
            // x gives 0, so only the right half bends.
            float beyond = MathF.Max(x + dx - Radius * MathF.Sin(MathF.PI / Sides), 0);
            return new(x + dx, y + dy + dx * slant, Front + lift - beyond * (Detailed ? 0.55f : 1.2f));
        }
        M.Face(
            Corner(halfWidth, halfHeight),
            Corner(-halfWidth, halfHeight),
            Corner(-halfWidth, -halfHeight),
            Corner(halfWidth, -halfHeight)
        );
    }

    private void Face()
    {
        if (Look.WarPaint is { } paint)
            M.Paint(paint).MirrorX(() => Mark(0.115f, EyeLine - 0.06f, 0.055f, 0.02f, 0.014f, slant: 0.3f));
        // The lifts stack the marks from back to front: war paint 0.014, eye white 0.016, pupil
        // 0.021, eyebrow 0.022 and patch 0.035. Two marks at one lift would flicker where they
        // overlap.
        M.MirrorX(Eye);
        if (Look.EyePatch)
        {
            M.Paint(Palette.Tar);
            // Drawn outside MirrorX, so it covers the right eye only; the eye beneath is still
            // drawn.
            Mark(0.088f, EyeLine, 0.055f, 0.05f, 0.035f);
        }
        // From here on come nose, ears and mouth, which a coarse head does without.
        if (!Detailed)
            return;
        float nose = Look.Female ? 0.05f : 0.08f;
        M.Paint(Look.Skin * new Color(1, 0.88f, 0.85f));
        M.Box(new(0, 0.19f, Front), new(nose, nose * 1.35f, nose * 1.3f), 0.55f, 0.012f);
        M.MirrorX(() => M.Box(new(Radius - 0.005f, 0.22f, 0), new(0.05f, 0.1f, 0.07f), bevel: 0.015f));
        M.Paint(Look.Skin * (Look.Female ? new Color(0.82f, 0.45f, 0.5f) : new Color(0.6f, 0.42f, 0.42f)));
        Mark(0, 0.1f, 0.04f, 0.011f, 0.002f);
    }

    private void Eye()
    {
        if (Detailed)
        {
            M.Paint(Palette.Snow, vary: 0);
            Mark(0.088f, EyeLine, 0.036f, 0.026f, 0.016f);
            M.Paint(Look.HairColor.Shaded(0.7f));
            Mark(0.09f, EyeLine + 0.048f, 0.052f, Look.Female ? 0.01f : 0.018f, 0.022f, slant: 0.22f);
        }
        M.Paint(Palette.Soot, vary: 0);
        // Larger on a coarse head, where it has no white around it and must stand for the whole
        // eye. Its centre lies 0.01 nearer the nose than the white's.
        Mark(0.078f, EyeLine, Detailed ? 0.019f : 0.026f, Detailed ? 0.026f : 0.034f, 0.021f);
    }

    private void Beard()
    {
        if (Look.Beard == BeardStyle.None)
            return;
        // A moustache is drawn at any detail when it is all there is. With a fuller beard it is an
        // extra for detailed heads.
        if (Detailed || Look.Beard == BeardStyle.Moustache)
            M.MirrorX(() =>
                M.Beam(new(0.005f, 0.135f, Front + 0.035f), new(0.14f, 0.06f, Front + 0.01f), 0.055f, taper: 0.5f)
            );
        if (Look.Beard == BeardStyle.Moustache)
            return;
        // Only Long hangs to -0.3. Forked and Braided start from the short shape and add their
        // strands below it.
        float tip = Look.Beard == BeardStyle.Long ? -0.3f : -0.1f;
        Barrel(
            false,
            new(tip, 0.04f, 0.03f, 0.24f),
            new(0, 0.18f, 0.15f, 0.11f),
            new(0.11f, Radius + 0.012f, 0.2f, 0.04f),
            new(0.2f, Radius, 0.1f, 0)
        );
        if (Look.Beard == BeardStyle.Forked)
            M.MirrorX(() => M.Beam(new(0.06f, 0, 0.21f), new(0.11f, -0.28f, 0.29f), 0.11f, taper: 0.3f));
        if (Look.Beard == BeardStyle.Braided)
            Braid(new(0, -0.05f, 0.24f), new(0, -0.34f, 0.3f));
    }

    private void Hair()
    {
        if (Look.Hair == HairStyle.Bald)
            return;
        // A crest has no hair at back or sides, so under closed headgear nothing of it is left to
        // draw.
        if (Look.Hair == HairStyle.Crest)
        {
            if (!HidesCrown)
                Crest(0.4f);
            return;
        }
        if (!HidesCrown)
            Dome(Brow + 0.015f, Radius + 0.025f, 0.2f);
        // The ovals sit behind the head's axis so that the face stays free: at 0.2 the front edge
        // is at 0.105, well behind the face, while the back reaches -0.255, outside the skull's
        // -0.225. Long hair only lowers the bottom edge.
        Nape(Look.Hair == HairStyle.Long ? -0.14f : 0.1f, Radius + 0.022f);
        if (Detailed && !HidesCrown)
            M.MirrorX(() => M.Beam(new(0.01f, 0.41f, Front + 0.01f), new(0.22f, 0.29f, 0.11f), 0.085f, taper: 0.6f));

        if (Look.Hair == HairStyle.Braids)
            M.MirrorX(() => Braid(new(0.22f, 0.2f, 0.04f), new(0.2f, -0.28f, 0.25f)));
        else if (Look.Hair == HairStyle.Ponytail)
            Braid(new(0, 0.34f, -0.25f), new(0, -0.22f, -0.36f));
        else if (Look.Hair == HairStyle.Topknot && !HidesCrown)
            M.Ball(new(0, 0.58f, -0.06f), 0.1f, 6, 3);
    }

    /// <summary>Covers the back and sides of the head, from the brow down.</summary>
    private void Nape(float bottom, float radius) =>
        Barrel(
            false,
            new(bottom, radius * 0.9f, 0.12f, -0.13f),
            new(0.2f, radius, 0.18f, -0.075f),
            new(Brow + 0.02f, radius, radius - 0.02f, -0.02f)
        );

    /// <summary>
    /// The height places the base a little inside the dome beneath it: 0.4 on a bare skull that
    /// starts at 0.36, 0.46 on a helm.
    /// </summary>
    private void Crest(float y)
    {
        // The outline is drawn flat in x and y; the quarter turn makes it run from front to back.
        using (M.At(0, y, 0, turn: 90))
            M.Extrude(
                0.08f,
                new(-0.2f, 0),
                new(-0.19f, 0.2f),
                new(0, 0.27f),
                new(0.22f, 0.18f),
                new(0.33f, -0.12f),
                new(0.2f, -0.1f)
            );
    }

    private void Braid(Vector3 from, Vector3 to)
    {
        // The metal bead at the end changes the paint. Keep puts the hair's colour back, which
        // Hair needs after a braided beard and MirrorX needs for the second braid.
        using var keep = M.Keep();
        if (!Detailed)
        {
            M.Rod(from, to, 0.06f, 3, 0.6f);
            return;
        }
        // Dividing by 4.6 and not 4 stops the last ball at 0.87 of the way, so the bead at the end
        // stays visible. The balls shrink from full size to 0.72.
        for (int i = 0; i < 5; i++)
            M.Ball(Vector3.Lerp(from, to, i / 4.6f), new Vector3(0.062f, 0.08f, 0.062f) * (1 - i * 0.07f), 5, 3);
        M.Metal(Look.Fittings).Ball(to, 0.04f, 5, 3);
    }

    private void Wear(Headgear gear)
    {
        switch (gear)
        {
            case Headgear.Cap:
                Cloth(0.8f);
                Dome(Brow + 0.05f, Radius + 0.02f, 0.17f, 0.06f);
                M.Paint(Palette.Fur, vary: 0.1f);
                Barrel(true, Round(Brow - 0.01f, Radius + 0.045f), Round(Brow + 0.08f, Radius + 0.045f));
                break;
            case Headgear.Kerchief:
                M.Paint(Palette.Linen);
                Dome(Brow + 0.01f, Radius + 0.03f, 0.19f);
                Nape(0.05f, Radius + 0.035f);
                break;
            case Headgear.Hood:
                Cloth(0.75f);
                Dome(Brow, Radius + 0.05f, 0.22f, 0.05f);
                Nape(-0.04f, Radius + 0.06f);
                break;
            case Headgear.Circlet or Headgear.Crown or Headgear.Antlers:
                Circlet(gear);
                break;
            case Headgear.BeastHead:
                BeastHead();
                break;
            // Catches each kind not named above, so a new one becomes a plain helm with a band;
            // None matches nothing. It has to stay last.
            case not Headgear.None:
                Helm(gear);
                break;
        }
    }

    private void Helm(Headgear kind)
    {
        // At 0.26 the rim clears the hair at the nape, which has a radius of 0.247. The dome is
        // 0.008 narrower, so the band stands out from it.
        const float Rim = Radius + 0.035f;
        M.Metal(Palette.Steel.Shaded(0.8f));
        Dome(Brow + 0.03f, Rim - 0.008f, 0.21f, kind == Headgear.NasalHelm ? 0.09f : 0);
        // The brim takes the place of the band, hence the early return.
        if (kind == Headgear.KettleHat)
        {
            Barrel(true, Round(Brow - 0.02f, 0.38f), Round(Brow + 0.06f, Rim - 0.02f));
            return;
        }
        M.Metal(Look.Fittings);
        Band(Brow - 0.015f, 0.06f, Rim);
        if (kind is Headgear.NasalHelm or Headgear.SpectacleHelm or Headgear.CrestedHelm)
            M.Box(new(0, 0.26f, Front + 0.045f), new(0.045f, 0.16f, 0.025f));

        // Each branch adds one ornament to the shared dome and band. The spectacle's rod starts at
        // the nose bar, dips under the eye to 0.18 and rises to the brow; MirrorX makes the other
        // side.
        if (kind == Headgear.SpectacleHelm)
            M.MirrorX(() =>
                M.Sweep(
                    [new(0, 0.2f, Front + 0.04f), new(0.11f, 0.18f, Front + 0.02f), new(0.2f, Brow, 0.16f)],
                    0.02f,
                    sides: 3
                )
            );
        else if (kind == Headgear.HornedHelm)
            M.Paint(Palette.Bone)
                .MirrorX(() =>
                    M.Sweep(
                        Paths.Bend(
                            new(0.19f, 0.43f, 0),
                            new(0.47f, 0.42f, 0.03f),
                            new(0.39f, 0.76f, 0.08f),
                            Detailed ? 5 : 2
                        ),
                        0.07f,
                        0.005f,
                        Detailed ? 6 : 4
                    )
                );
        else if (kind == Headgear.WingedHelm)
            M.Paint(Palette.Snow).MirrorX(Wing);
        else if (kind == Headgear.CrestedHelm)
        {
            Trim();
            Crest(0.46f);
        }
    }

    private void Wing()
    {
        // Set at 0.27, just outside the rim, and turned so that the feathers sweep along the head.
        // The outline goes out to three tips and back in between them.
        using (M.At(0.27f, 0.36f, 0.04f, turn: 62))
            M.Extrude(
                0.03f,
                new(-0.05f, 0),
                new(-0.02f, 0.2f),
                new(0.22f, 0.44f),
                new(0.17f, 0.26f),
                new(0.28f, 0.28f),
                new(0.18f, 0.13f),
                new(0.26f, 0.11f),
                new(0.1f, -0.02f)
            );
    }

    private void Circlet(Headgear kind)
    {
        // Slightly wider than the hair's dome at 0.25, so the band lies over the hair and not in
        // it.
        const float Rim = Radius + 0.04f;
        M.Metal(Look.Fittings);
        Band(Brow + 0.02f, kind == Headgear.Crown ? 0.09f : 0.04f, Rim);
        if (kind == Headgear.Crown)
            M.Around(6, _ => M.Cone(new(0, Brow + 0.1f, Rim - 0.035f), 0.06f, 0.17f, 4));
        M.Glow(Palette.RuneLight).Ball(new(0, Brow + 0.05f, Rim), 0.035f, 4, 2);
        if (kind == Headgear.Antlers)
            M.Paint(Palette.Bone).MirrorX(Antler);
    }

    private void Antler()
    {
        // The tines below grow from points of this curve, so they follow when it is reshaped. The
        // count must leave a beam[2] to start from.
        var beam = Paths.Bend(new(0.16f, 0.42f, 0), new(0.42f, 0.55f, -0.05f), new(0.36f, 0.92f, -0.05f), 3);
        M.Sweep(beam, 0.035f, 0.008f, 4);
        M.Rod(beam[1], beam[1] + new Vector3(-0.08f, 0.2f, 0.08f), 0.025f, 3, 0.2f);
        M.Rod(beam[2], beam[2] + new Vector3(0.17f, 0.12f, 0.03f), 0.022f, 3, 0.2f);
    }

    private void BeastHead()
    {
        // The same pelt as on the shoulders, so hood and mantle match; without one, plain fur.
        var pelt = Look.Pelt ?? Palette.Fur;
        M.Paint(pelt, vary: 0.1f);
        Dome(Brow, Radius + 0.05f, 0.24f);
        Nape(-0.02f, Radius + 0.055f);
        // The snout juts out above the brow, clear of the eyes at 0.245, so the wearer's face
        // shows beneath it.
        M.Beam(new(0, 0.44f, 0.12f), new(0, 0.4f, 0.43f), 0.22f, 0.17f, 0.6f);
        M.MirrorX(() => M.Cone(new(0.16f, 0.48f, 0), 0.085f, 0.2f, 4));
        M.Paint(Palette.Soot).Box(new(0, 0.43f, 0.43f), new(0.08f, 0.06f, 0.05f));
        if (!Detailed)
            return;
        M.Paint(Palette.Amber).MirrorX(() => M.Ball(new(0.12f, 0.5f, 0.19f), 0.028f, 4, 2));
        M.Paint(Palette.Bone).MirrorX(() => M.Rod(new(0.05f, 0.37f, 0.38f), new(0.05f, 0.28f, 0.38f), 0.02f, 3, 0.1f));
    }
}
