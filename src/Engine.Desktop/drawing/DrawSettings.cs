using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.Desktop;

/// <summary>How well one frame is drawn: a quality level's profile, or as much of it as the machine can afford.</summary>
internal readonly record struct DrawSettings(
    int ShadowMapSize, bool SoftShadows, float ShadowDistance, int Samples, float RenderScale)
{
    /// <summary>Whether a picture of one sample has its edges filtered afterwards.</summary>
    public bool SmoothsEdges { get; init; } = true;

    /// <summary>How long a frame that is shown may go on taking pictures of models, unless its window says otherwise.</summary>
    public static readonly TimeSpan FramePictureTime = TimeSpan.FromMilliseconds(40);

    /// <summary>How long the frame may go on taking pictures of models.</summary>
    public TimeSpan PictureTime { get; init; } = FramePictureTime;

    public static DrawSettings Of(QualityProfile profile) =>
        new(profile.ShadowMapSize, profile.SoftShadows, profile.ShadowDistance, profile.Samples,
            Math.Clamp(profile.RenderScale, 0.25f, 1));
}
