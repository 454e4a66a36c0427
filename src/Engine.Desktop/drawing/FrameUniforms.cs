/*
 * Packs one view's camera, sun, shadow and haze values for the shader; field order is the memory
 * layout, so it must match the block in frame.glsl.
 */
using System.Runtime.InteropServices;
using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.Desktop;

/// <summary>The uniform block of frame.glsl, which says what the w of each vector carries.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct FrameUniforms(in CameraView view, in Lighting light, ShadowFit? shadows, in DrawSettings settings)
{
    /// <summary>
    /// Row vectors scale first, then shift: clip -1 becomes -0.5 + 0.5 = 0, and 1 becomes 1.
    /// </summary>
    private static readonly Matrix4x4 clipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);

    public readonly Matrix4x4 ViewProjection = view.ViewProjection;
    public readonly Matrix4x4 WorldToShadow = (shadows?.View.ViewProjection ?? Matrix4x4.Identity) * clipToTexture;
    /// <summary>
    /// With w 0 this is a direction back towards the viewer, the same for all points; with w 1 it
    /// is a position.
    /// </summary>
    public readonly Vector4 Eye = view.IsOrthographic ? new(-view.Forward, 0) : new(view.Position, 1);
    public readonly Vector4 Right = new(view.Right, view.ExtentsAt(1).X);
    public readonly Vector4 Up = new(view.Up, view.ExtentsAt(1).Y);
    public readonly Vector4 Forward = new(view.Forward, Time.UnscaledElapsed);
    public readonly Vector4 ToSun = new(light.ToSun, (shadows?.TexelSize ?? 0) * (settings.SoftShadows ? 2.6f : 1.6f));
    public readonly Vector4 Sunlight = new(light.Sunlight.ToVector3(), 1f / settings.ShadowMapSize);
    public readonly Vector4 SkyLight = new(light.SkyLight.ToVector3(), settings.ShadowDistance);
    public readonly Vector4 BounceLight = new(light.BounceLight.ToVector3(), light.HazeStart);
    /// <summary>
    /// The range is held to at least 1, so equal start and end never divide by zero; 20 to 120
    /// gives 0.01.
    /// </summary>
    public readonly Vector4 Haze = new(light.Haze.ToVector3(), 1 / MathF.Max(light.HazeEnd - light.HazeStart, 1));
}
