namespace Sondral.Engine;

/// <summary>A picture in the world, in its object's x-y plane or facing the camera.</summary>
public sealed class WorldSprite : QuadRenderer
{
    public Texture? Texture { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>In world units, before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The place in the picture that lies on the object, from the bottom left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);
    public bool FacesCamera { get; set; }

    public override Texture? Picture => Texture ?? base.Picture;

    public override Bounds Bounds => Bounds.Around(Object.Position, new Vector3(WorldSize.Length()));

    private Vector2 WorldSize => Size * Object.WorldScale.XY();

    public override void AddQuads(Quads quads)
    {
        var right = (FacesCamera ? quads.Right : Object.Right) * WorldSize.X;
        var up = (FacesCamera ? quads.Up : Object.Up) * WorldSize.Y;
        quads.AddCard(Object.Position + right * (0.5f - Pivot.X) + up * (0.5f - Pivot.Y), right / 2, up / 2, Color);
    }
}
