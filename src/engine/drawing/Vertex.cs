using System.Runtime.InteropServices;

namespace Sondral.Engine;

/// <summary>What a lit surface is made of. It lets one mesh, drawn in one go, hold several behaviours.</summary>
public enum Surface : byte
{
    /// <summary>Takes snow on its upward faces in winter.</summary>
    Plain,

    /// <summary>Tinted by <see cref="MaterialKeys.PrimaryColor"/>: a faction's cloth.</summary>
    Primary,

    /// <summary>Tinted by <see cref="MaterialKeys.SecondaryColor"/>: a faction's trim.</summary>
    Secondary,

    /// <summary>Shines by itself: fire, runes, lit windows.</summary>
    Glow,

    /// <summary>Catches the sun: iron and gilt.</summary>
    Metal,

    /// <summary>Bare earth and paving, which feet keep half clear of snow.</summary>
    Trodden,
}

/// <param name="Color">As <see cref="Engine.Color.Packed"/>.</param>
/// <param name="Bone">The one bone that carries the vertex, in a mesh with a rig.</param>
/// <param name="Sway">How much the wind moves it: 0 not at all, 255 like the tip of a banner.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Vector2 Uv,
    uint Color,
    byte Bone = 0,
    Surface Surface = Surface.Plain,
    byte Sway = 0
);
