using System.Collections.Concurrent;

namespace Sondral.Content;

/// <summary>Makes people.</summary>
public static class Figures
{
    /// <summary>
    /// Below this height a crowd's round shapes read as well with fewer sides, and a hero's face, bevels and bands are
    /// each under a pixel, so that its build, colours, hair and headgear tell it apart: the town and battle see them so.
    /// </summary>
    private const float FarBelowPixels = 48;

    // A crowd is many figures of few looks, and printing a look for its meshes' names cost more than the rest of a
    // spawn's lookups. Equal looks print alike, so the names, which seed the meshes' chance, are unchanged.
    private static readonly ConcurrentDictionary<FigureLook, Mesh> Near = new();
    private static readonly ConcurrentDictionary<FigureLook, Mesh> Far = new();

    public static Mesh Mesh(FigureLook look) =>
        Near.GetOrAdd(look, static look => Meshes.Get(look.ToString(), m => new FigureBody(m, look).Draw()));

    private static Mesh FarMesh(FigureLook look) =>
        Far.GetOrAdd(look, static look => Meshes.Get($"{look} far", m => new FigureBody(m, look, far: true).Draw()));

    /// <summary>Adds a child that shows the figure, with its rig and an animator that has every state a fighter needs.</summary>
    /// <param name="style">How it stands and strikes, where its gear hangs on sockets and the look cannot tell.</param>
    public static Rig AddFigure(this SceneObject parent, FigureLook look, FightingStyle? style = null)
    {
        var moves = FigureGraph.For(style ?? look.Style);
        var model = parent.AddModel("Figure", Mesh(look), shadow: ShadowKind.Moving);
        (model.FarMesh, model.FarBelowPixels) = (FarMesh(look), FarBelowPixels);
        model.Object.Add(new Animator { Graph = moves });
        return model.Rig = model.Object.Add(
            new Rig { Skeleton = FigureBones.Skeleton, StillPose = moves.States[0].Clip.Pose }
        );
    }

    /// <summary>A material that gives cloth and trim a faction's colours.</summary>
    public static Material Livery(Color cloth, Color trim)
    {
        var material = new Material();
        material.Set(MaterialKeys.PrimaryColor, cloth);
        material.Set(MaterialKeys.SecondaryColor, trim);
        return material;
    }
}
