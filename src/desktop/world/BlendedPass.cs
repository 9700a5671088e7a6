using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>
/// All that is blended over the solids, in the order of the list: runs of quads between the meshes that are drawn by
/// themselves. Gathering it is work for the processor alone, which can go on while the draw lanes draw the solids.
/// </summary>
internal sealed class BlendedPass(GL gl, MeshPainter meshes)
{
    private readonly QuadPainter quads = new(gl);
    private readonly List<Step> steps = [];
    private DrawList? items;
    private int gathered;

    public void Gather(in View view, VisibleSet seen, bool withPatches)
    {
        (items, gathered) = (seen.Blended, 0);
        steps.Clear();
        quads.Clear();
        if (withPatches)
            GatherPatches(view, seen.Casters);
        for (int i = 0; i < items.Count; i++)
        {
            if (QuadPainter.Takes(items[i]))
            {
                quads.Add(items[i], view);
                continue;
            }
            EndQuads();
            steps.Add(new Step(i, 0, 0));
        }
        EndQuads();
    }

    /// <summary>Draws what <see cref="Gather"/> gathered, with blending set up.</summary>
    public void Draw()
    {
        quads.Upload();
        foreach (var (item, firstRun, endRun) in steps)
        {
            if (item < 0)
            {
                quads.Draw(firstRun, endRun);
                continue;
            }
            // A solid that is fading away still hides its own far side.
            gl.DepthMask(items![item].Shading == Shading.Lit);
            meshes.DrawBlended(items[item]);
            gl.DepthMask(false);
        }
    }

    private void GatherPatches(in View view, List<MeshRenderer> casters)
    {
        foreach (var caster in casters)
        {
            if (caster.Shadow == ShadowKind.Moving)
                quads.AddPatch(caster, view);
        }
    }

    private void EndQuads()
    {
        if (quads.Runs > gathered)
            steps.Add(new Step(-1, gathered, quads.Runs));
        gathered = quads.Runs;
        quads.Break();
    }

    /// <param name="Item">The mesh's place in the list, or -1 for the runs of quads from first to end.</param>
    private readonly record struct Step(int Item, int FirstRun, int EndRun);
}
