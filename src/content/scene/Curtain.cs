namespace Sondral.Content;

/// <summary>The two carved doors that close over a change of scene.</summary>
public static class Curtain
{
    public static Template Template { get; } = new(Build);

    private static SceneObject Build()
    {
        var root = Canvas.Create("Curtain", 1000);
        root.Add(new SceneTransition { leftPage = Door(root, Anchor.Right), rightPage = Door(root, Anchor.Left) });
        return root;
    }

    private static Image Door(Rect root, Vector2 pivot) =>
        new Rect("Door", root)
            .Place(Anchor.Center, default, new(1400, 1500), pivot)
            .Add(new Image { Color = Color.Black });
}
