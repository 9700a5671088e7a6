/*
 * Swaps a solid container for a broken one, whose bodies are set free, pushed and shrunk, and can
 * undo all of it. Initialize must run before the first Break, as it records the bodies; without it
 * the containers swap but no piece moves. Break and ResetBreakable both go through ShowBroken,
 * which keeps IsBroken in step with what is visible.
 */
namespace Sondral.Client;

/// <summary>Turns a solid model into pieces that fly apart and shrink away, and puts it together again.</summary>
public sealed class Breakable : Behaviour
{
    private const float TIME_TO_SHRINK = 4;
    private const float ShrinkSeconds = 1.5f;
    private const float SpeckScale = 0.02f;

    /// <summary>The pieces are pushed towards it.</summary>
    public SceneObject? directionMarker;
    public SceneObject? solidContainer;
    public required SceneObject brokenContainer;
    public required SceneObject particle;

    private List<Piece>? pieces;

    public bool IsBroken { get; private set; }

    /// <summary>Remembers where each piece belongs, and hides them.</summary>
    public void Initialize()
    {
        // Recorded only once, so a later call cannot take scattered places for the resting ones.
        pieces ??= brokenContainer
            .AllInChildren<Body>(includeInactive: true)
            .ConvertAll(body => new Piece(
                body,
                body.Object.LocalPosition,
                body.Object.LocalRotation,
                body.Object.LocalScale
            ));
        ResetBreakable();
    }

    public void Break()
    {
        if (IsBroken)
            return;
        ShowBroken(true);
        var push = directionMarker is null ? Vector3.Zero : directionMarker.Position - Object.Position;
        foreach (var (body, _, _, _) in pieces ?? [])
        {
            body.IsFree = true;
            // Without a marker, or with one at the centre, the pieces are freed but not pushed.
            if (push.Length() > 0.01f)
                body.AddImpulse(push);
            // Shrinking begins 4 seconds after the break and ends at 5.5.
            body.Object.TweenScale(SpeckScale, ShrinkSeconds).Delayed(TIME_TO_SHRINK);
        }
    }

    public void ResetBreakable()
    {
        ShowBroken(false);
        foreach (var (body, position, rotation, scale) in pieces ?? [])
        {
            var part = body.Object;
            // A shrink still waiting or running would otherwise spoil the restored scale.
            part.CancelTweens();
            body.IsFree = false;
            (part.LocalPosition, part.LocalRotation, part.LocalScale) = (position, rotation, scale);
        }
    }

    private void ShowBroken(bool broken)
    {
        solidContainer?.Active = !broken;
        IsBroken = brokenContainer.Active = particle.Active = broken;
    }

    private sealed record Piece(Body Body, Vector3 Position, Quaternion Rotation, Vector3 Scale);
}
