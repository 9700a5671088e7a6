namespace Sondral.Content;

/// <summary>The two doors of a hall, which close over a change of scene.</summary>
public static class Curtain
{
    public static Template Template { get; } = new(Build);

    private static SceneObject Build()
    {
        var root = Canvas.Create("Curtain", CanvasLayer.Messages - 1);
        // Nothing may be clicked while the doors move.
        root.AddBackdrop().Tinted(Color.Clear);
        root.Add(new SceneTransition { leftPage = AddDoor(root, 1), rightPage = AddDoor(root, -1) });
        return root;
    }

    /// <summary>It hangs by its inner edge, so that it is closed at 0.</summary>
    private static Image AddDoor(Rect root, float mirror)
    {
        var door = root.AddImage(Sprites.Get("scene/door"));
        door.Rect.Place(Anchor.Center, default, door.Rect.Size, Anchor.Right).LocalScale = new Vector3(mirror, 1, 1);
        return door;
    }
}
