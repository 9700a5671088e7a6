/*
 * Builds the mesh of a whole figure in its rest pose, part by part, from the look it is given.
 * Draw is the entry: it runs skirt, trunk, legs, arms and back, then hands the head to FigureHead.
 * The mesh builder carries the current paint and bone from one call to the next, so each part sets
 * both before it draws. Heights are measured from the ground and must agree with the pivots in
 * FigureBones, or joints would bend in the wrong place.
 */
using static Sondral.Content.FigureBones;

namespace Sondral.Content;

/// <summary>Draws a figure at rest, arms hanging, each piece on its bone.</summary>
internal sealed class FigureBody(MeshBuilder mesh, FigureLook look, bool far = false) : FigurePart(mesh, look, far)
{
    /// <summary>
    /// Bulk widens the waist, chest and limbs but no height, so all figures fit the one skeleton.
    /// </summary>
    private float Waist => (Look.Female ? 0.2f : 0.25f) * Look.Bulk;
    private float Chest => (Look.Female ? 0.27f : 0.31f) * Look.Bulk;
    private float Limb => (Look.Female ? 0.88f : 1) * Look.Bulk;
    private int LimbSides =>
        Detailed ? 8
        : Far && !Look.Fine ? 3
        : 4;
    private bool IsLongSkirted => Look.Garb is Garb.Dress or Garb.Robe;

    public void Draw()
    {
        M.Shade(0, 0.72f, 1.2f);
        Skirt();
        Trunk();
        Leg(RightLeg);
        Leg(LeftLeg);
        Arm(RightArm, Look.RightHand);
        Arm(LeftArm, Look.LeftHand);
        Back();
        // The head is drawn about its own joint, so its heights start at 0 there, which is 1.3
        // above the ground.
        using (M.Bone(Head).At(Pivot(Head)))
            new FigureHead(M.Shade(0, 1, 1), Look, Far).Draw();
    }

    /// <summary>
    /// Garbs without a case, such as Tunic, Dress and Robe, are plain cloth.
    /// </summary>
    private MeshBuilder Coat() =>
        Look.Garb switch
        {
            Garb.Jerkin => M.Paint(Palette.Leather.Shaded(1.15f)),
            Garb.Mail => M.Paint(Palette.Iron.Shaded(1.3f), Surface.Metal, 0.09f),
            Garb.Plate => M.Metal(Palette.Steel.Shaded(0.85f)),
            Garb.BareChest => M.Paint(Look.Skin),
            _ => Cloth(),
        };

    /// <summary>
    /// The body is a fifth shallower than it is wide. Whatever sits on its front or back needs the
    /// same 0.8.
    /// </summary>
    private Oval Girth(float y, float wide) => new(y, wide, wide * 0.8f);

    private void Skirt()
    {
        float hem = IsLongSkirted ? 0.16f : 0.5f;
        float flare = Waist + (IsLongSkirted ? 0.17f : 0.085f);
        Cloth(0.9f).Bone(Hip);
        // Stops 0.06 above the hem at the same girth where the trimmed band begins, so the two
        // meet without a gap.
        Barrel(false, Girth(hem + 0.06f, flare - 0.012f), Girth(0.78f, Waist + 0.01f));
        Trim();
        Barrel(false, Girth(hem, flare), Girth(hem + 0.06f, flare - 0.012f));
        M.Paint(Palette.Leather.Shaded(0.7f));
        Barrel(false, Girth(0.75f, Waist + 0.03f), Girth(0.85f, Waist + 0.025f));

        // The middle of a flat side lies nearer the axis than the corners, by the cosine of half a
        // side's angle. With a waist of 0.25 and 8 sides, 0.28 * 0.8 * 0.924 puts the belt's front
        // at 0.207.
        float front = (Waist + 0.03f) * 0.8f * MathF.Cos(MathF.PI / Sides);
        M.Metal(Look.Fittings);
        if (!Detailed)
        {
            // The coarse buckle is a single flat face, held 0.005 off the belt so the two surfaces
            // don't fight for the same depth.
            Plaque(0.8f, front + 0.005f, 0.06f, 0.06f);
            return;
        }
        M.Box(new(0, 0.8f, front), new(0.13f, 0.12f, 0.05f), bevel: 0.02f);
        M.Paint(Palette.Leather).Box(new(-Waist * 0.85f, 0.69f, 0.13f), new(0.12f, 0.15f, 0.1f), 0.8f, 0.025f);
    }

    private void Trunk()
    {
        Coat().Bone(Spine);
        Barrel(false, Girth(0.8f, Waist), Girth(1.1f, Chest), Girth(1.25f, Chest * 0.95f), Girth(1.34f, 0.1f));
        if (Look.Garb is Garb.Mail or Garb.Plate or Garb.Jerkin)
            Sash(Cloth());
        else if (Look.Garb == Garb.BareChest)
            Sash(M.Paint(Palette.Leather));

        // A pelt takes the place of the trimmed collar. A bare chest without a pelt gets neither.
        if (Look.Pelt is { } pelt)
        {
            M.Paint(pelt, vary: 0.13f);
            Barrel(false, Girth(1.13f, Chest + 0.05f), Girth(1.24f, Chest + 0.13f), Girth(1.39f, 0.19f));
        }
        else if (Look.Garb != Garb.BareChest)
        {
            Trim();
            Barrel(false, Girth(1.255f, Chest * 0.95f + 0.005f), Girth(1.36f, 0.11f));
        }
        if (Detailed && (Look.Cape || Look.Garb == Garb.Dress) && Look.Garb != Garb.BareChest)
            M.Metal(Look.Fittings)
                .MirrorX(() =>
                    M.Ball(new(0.13f, 1.17f, Chest * 0.8f + 0.02f), new Vector3(0.055f, 0.055f, 0.04f), 6, 3)
                );
    }

    /// <summary>A band from one shoulder to the other hip, which shows an armoured figure's colour.</summary>
    private void Sash(MeshBuilder m)
    {
        // A shear and not a turn: height grows by 0.55 for each unit of x, so at 0.3 to the right
        // the band lies 0.165 higher and at 0.3 to the left as much lower, while it still wraps
        // the chest.
        Matrix4x4 slant = Matrix4x4.Identity with { M12 = 0.55f };
        using (m.Within(slant))
            Barrel(false, Girth(0.97f, Chest + 0.012f), Girth(1.1f, Chest + 0.022f));
    }

    /// <summary>
    /// Takes the thigh's index and reaches shin and foot as the next two, so it relies on the order
    /// in FigureBones.
    /// </summary>
    private void Leg(int thigh)
    {
        // Moves sideways to the leg but leaves the height at the ground, so the numbers below are
        // true heights.
        using var side = M.At(Pivot(thigh).WithY(0));
        float girth = (Look.Fine ? 0.105f : 0.13f) * Limb;
        // A long skirt hides the thigh, so it isn't drawn.
        if (!IsLongSkirted)
        {
            M.Bone(thigh).Paint(Look.Trousers);
            Barrel(LimbSides, false, new(0.34f, girth * 0.9f, girth * 0.9f), new(0.7f, girth * 1.1f, girth * 1.1f));
        }
        M.Bone(thigh + 1).Paint(Palette.Leather, vary: 0.06f);
        // Shin and thigh overlap from 0.34 to 0.38, just at the knee's pivot, which keeps the
        // joint covered when it bends.
        Barrel(LimbSides, false, new(0.08f, girth * 0.8f, girth * 0.8f), new(0.38f, girth * 1.02f, girth * 1.02f));
        if (Detailed && !IsLongSkirted)
        {
            M.Paint(Look.Pelt ?? Palette.Fur, vary: 0.1f);
            Barrel(LimbSides, true, new(0.3f, girth * 1.2f, girth * 1.2f), new(0.39f, girth * 1.25f, girth * 1.25f));
        }
        M.Bone(thigh + 2).Paint(Palette.Leather.Shaded(0.75f));
        M.Block(new(0, 0, 0.05f), new(0.19f * Limb, 0.13f, 0.31f), 0.78f, Detailed ? 0.03f : 0);
    }

    private void Arm(int upper, GearKind gear)
    {
        float girth = (Look.Fine ? 0.095f : 0.115f) * Limb;
        using (M.At(Pivot(upper).WithY(0)))
        {
            (Look.Garb is Garb.Jerkin or Garb.Plate ? Cloth() : Coat()).Bone(upper);
            // Reaches down to 0.9 while the forearm reaches up to 0.97, so both cover the elbow at
            // 0.94.
            Barrel(
                LimbSides,
                false,
                new(0.9f, girth * 0.9f, girth * 0.9f),
                new(1.22f, girth * 1.2f, girth * 1.2f),
                new(1.3f, 0.01f, 0.01f)
            );
            if (Look.Garb == Garb.Plate)
                M.Metal(Look.Fittings)
                    .Lathe(new(0, 1.14f, 0), Sides, (0.18f * Limb, 0), (0.15f * Limb, 0.13f), (0, 0.2f));
            Forearm(upper + 1, girth);
        }
        // Unlike the arm, the hand is drawn about its full pivot, because gear has its grip at the
        // origin.
        using (M.Bone(upper + 2).At(Pivot(upper + 2)))
        {
            M.Paint(Look.Skin).Box(default, new Vector3(0.15f * Limb), bevel: Detailed ? 0.035f : 0);
            // What a figure holds shows its kind and grade, and costs little: it keeps its finer shape from afar.
            M.Shade(0, 1, 1)
                .Gear(
                    gear,
                    new GearLook
                    {
                        Fittings = Look.Fittings,
                        Paint = Look.Cloth,
                        Trim = Look.Trim,
                        Fine = Look.Fine,
                    }
                );
        }
    }

    private void Forearm(int bone, float girth)
    {
        bool wide = Look.Garb == Garb.Robe;
        (
            Look.Garb is Garb.Tunic or Garb.Dress ? M.Paint(Look.Skin)
            : wide ? Cloth(0.9f)
            : M.Paint(Palette.Leather)
        ).Bone(bone);
        // A robe's sleeve widens to 1.35 of the arm's girth at the wrist; other forearms narrow to
        // 0.85.
        float cuff = girth * (wide ? 1.35f : 0.85f);
        Barrel(LimbSides, Detailed, new(0.72f, cuff, cuff), new(0.97f, girth * 0.9f, girth * 0.9f));
        if (!Detailed)
            return;
        M.Metal(Look.Fittings);
        Barrel(LimbSides, true, new(0.73f, cuff + 0.012f, cuff + 0.012f), new(0.77f, cuff + 0.012f, cuff + 0.012f));
    }

    private void Back()
    {
        // The chest's depth plus a gap of 0.03, so for a chest of 0.31 cape and quiver start from
        // -0.278.
        float back = -Chest * 0.8f - 0.03f;
        if (Look.Cape)
            Cloth(0.72f).Bone(Cape).Cloth(Detailed ? 6 : 2, Detailed ? 3 : 1, (u, v) => CapePoint(u * 2 - 1, v, back));
        if (!Look.Quiver)
            return;
        using (M.Bone(Spine).At(0.06f, 1.08f, back - 0.07f, roll: -24))
        {
            M.Paint(Palette.Leather).Cylinder(new(0, -0.3f, 0), 0.075f, 0.55f, LimbSides, 1.2f);
            M.Paint(Palette.Linen).Cylinder(new(0, 0.25f, 0), 0.045f, 0.2f, 4, 2);
        }
    }

    /// <summary>
    /// Across runs from -1 to 1 and down from 0 at the shoulders to 1 at the hem, which ends at a
    /// height of 0.34. The square term brings both edges forward round the body.
    /// </summary>
    private Vector3 CapePoint(float across, float down, float back)
    {
        // Scaled by down, so the folds start from nothing at the shoulders. In six even columns
        // the cosine alternates between -1 and 1, one crease per column; another column count
        // would blur or lose the folds.
        float fold = Detailed ? MathF.Cos(across * 3 * MathF.PI) * 0.035f * down : 0;
        float depth = back - down * 0.14f + across * across * 0.11f + fold;
        return new Vector3(across * (Chest * 0.9f + down * 0.13f), 1.29f - down * 0.95f, depth);
    }

    private void Plaque(float y, float z, float halfWidth, float halfHeight) =>
        M.Face(
            new(halfWidth, y + halfHeight, z),
            new(-halfWidth, y + halfHeight, z),
            new(-halfWidth, y - halfHeight, z),
            new(halfWidth, y - halfHeight, z)
        );
}
