namespace Sondral.Engine;

/// <summary>A component that takes the drags that begin on its object or below it.</summary>
public interface IDragListener
{
    void OnDragBegin() { }

    /// <summary>Runs every frame of the drag, with the screen point and its move since the last call.</summary>
    void OnDrag(Vector2 position, Vector2 delta);

    void OnDragEnd() { }
}
