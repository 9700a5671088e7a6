namespace Sondral.Content;

/// <summary>Scales a row down when it has grown wider than its room.</summary>
public sealed class ShrinksToWidth : Behaviour
{
    public float room;

    protected override void OnLateUpdate() => Object.LocalScale = new Vector3(room / MathF.Max(room, this.Rect.Width));
}
