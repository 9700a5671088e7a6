namespace Sondral.Content;

/// <summary>Makes people.</summary>
public static class Figures
{
    /// <summary>Below this height a crowd's round shapes read as well with fewer sides: the battle sees them so.</summary>
    private const float FarBelowPixels = 48;

    public static Mesh Mesh(FigureLook look) => Meshes.Get(look.ToString(), m => new FigureBody(m, look).Draw());

    private static Mesh FarMesh(FigureLook look) =>
        Meshes.Get($"{look} far", m => new FigureBody(m, look, far: true).Draw());

    /// <summary>Adds a child that shows the figure, with its rig and an animator that has every state a fighter needs.</summary>
    /// <param name="style">How it stands and strikes, where its gear hangs on sockets and the look cannot tell.</param>
    public static Rig AddFigure(this SceneObject parent, FigureLook look, FightingStyle? style = null)
    {
        var moves = FigureGraph.For(style ?? look.Style);
        var model = parent.AddModel("Figure", Mesh(look), shadow: ShadowKind.Moving);
        // A hero's finer look is worth its triangles at any size.
        if (!look.Fine)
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
