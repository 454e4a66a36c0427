namespace Quorvix.Engine.Audio;

/// <summary>
/// The ears that placed sounds are heard with. The one enabled last counts; without one, place makes no difference.
/// </summary>
public sealed class AudioListener : Component
{
    // The camera stands well back from a duel, so distance colours a sound and never swallows it.
    private const float FullVolumeDistance = 14;
    private const float Faintest = 0.35f;
    private const float StereoWidth = 0.6f;

    protected override void OnEnable() => AudioEngine.Current.Listener = this;

    protected override void OnDisable()
    {
        if (AudioEngine.Current.Listener == this)
            AudioEngine.Current.Listener = null;
    }

    /// <summary>The left and the right gain of a sound at a point.</summary>
    internal Vector2 Hear(Vector3 position)
    {
        Vector3 offset = position - Transform.Position;
        float distance = offset.Length();
        if (!float.IsFinite(distance))
            return Vector2.Zero;
        float level = Math.Clamp(FullVolumeDistance / distance, Faintest, 1);
        float pan = StereoWidth * Vector3.Dot(offset, Transform.Right) / Math.Max(distance, 1);
        return level * new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));
    }
}
