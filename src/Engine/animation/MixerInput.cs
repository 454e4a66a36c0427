namespace Quorvix.Engine.Animation;

/// <summary>A clip played beside an animator's controller and mixed with it by weight.</summary>
public sealed class MixerInput
{
    private float sampledTime;

    /// <summary>None while the input is not in use; its weight does not count then.</summary>
    public AnimationClip? Clip { get; private set; }

    public float Weight { get; set; }

    /// <summary>Passes of the clip played so far.</summary>
    public float NormalizedTime { get; set; }

    internal float ActiveWeight => Clip is null ? 0 : MathF.Max(Weight, 0);

    /// <summary>Starts the clip from its beginning, at weight 0.</summary>
    public void Connect(AnimationClip clip) => (Clip, Weight, NormalizedTime, sampledTime) = (clip, 0, 0, -1);

    public void Disconnect() => Clip = null;

    internal void Play(Animator animator, float seconds, float totalWeight)
    {
        if (Clip is null)
            return;

        NormalizedTime = Clip.Length > 0 ? NormalizedTime + seconds / Clip.Length : 1;
        Clip.SampleOwn(animator, sampledTime, NormalizedTime, ActiveWeight / totalWeight, raisesEvents: true);
        sampledTime = NormalizedTime;
    }
}
