using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Sondral.Desktop;

/// <summary>The uniforms that all world shaders share.</summary>
internal sealed class ViewBlock(GL gl)
{
    /// <summary>Wind and water start over after this many seconds, before floats grow too coarse for them.</summary>
    private const float TimeSpan = 10_000;
    private readonly uint buffer = gl.GenBuffer();

    public uint Buffer => buffer;

    public void Set(in View view, in SunBox shadows)
    {
        var air = view.Air;
        var values = new Values(
            view.ViewProjection,
            shadows.WorldToMap,
            new Vector4(view.Eye, Clock.SceneryTime % TimeSpan),
            new Vector4(-air.SunDirection.Normalized(), shadows.TexelSize),
            air.SunColor.WithAlpha(air.CloudShade),
            air.SkyLight.WithAlpha(air.HazeStart),
            air.GroundLight.WithAlpha(1 / MathF.Max(air.HazeEnd - air.HazeStart, 1)),
            air.SkyColor.WithAlpha(1f / shadows.Resolution),
            air.HazeColor.WithAlpha(view.Camera.PixelSize.Y / 2 / view.Spread.Y)
        );
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<Values>(in values), BufferUsageARB.StreamDraw);
    }

    /// <summary>Laid out as in view.glsl, where a number fills the gap after each three-part value.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Values(
        Matrix4x4 ViewProjection,
        Matrix4x4 WorldToShadow,
        Vector4 EyeAndTime,
        Vector4 ToSunAndShadowTexel,
        Color SunAndCloudShade,
        Color SkyLightAndHazeStart,
        Color GroundLightAndHazeRate,
        Color SkyAndShadowStep,
        Color HazeAndPixelsPerUnit
    );
}
