/*
 * Mixes the controller, an override clip and a play-once clip by writing their weights each frame
 * from routines. PlayOverride and PlayOnce connect a clip and start its blend, while PlayBase
 * fades the override out and disconnects it. The two blend fields hold the routines so that a new
 * request can stop the old one first. Both kinds of blend write the same weights, so their order
 * and the null state of overrideBlend matter.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>
/// Blends an animator's three layers over time: its controller, one clip that takes over the whole body, and one clip
/// played once on top. The blends are routines of the owner and stop with it.
/// </summary>
public sealed class AnimationSystem(string name, Animator animator, AnimationSystem.StartCoroutineCallback startCoroutine)
{
    private const float SecondsBackToBase = 0.5f;

    private Routine? overrideBlend;
    private Routine? onceBlend;

    public delegate Routine StartCoroutineCallback(IEnumerator routine);

    /// <summary>How an override clip takes over.</summary>
    public enum BlendMode
    {
        Blend = 0,
        Cut = 1,
    }

    public string Name => name;

    public bool IsPlayingOverride => animator.OverrideInput.Clip is not null;

    public bool IsPlayingOnce => animator.OnceInput.Clip is not null;

    /// <summary>
    /// A tenth of the clip, but at least 0.1 seconds and at most half the clip: 2 seconds give 0.2,
    /// and 0.5 seconds give 0.1 rather than 0.05.
    /// </summary>
    public static float GetBlendDuration(AnimationClip clip) => Mathx.Clamp(clip.Length * 0.1f, 0.1f, clip.Length * 0.5f);

    public static (float In, float Out) GetWeight(float blendTime) => (Mathx.Clamp01(blendTime), 1 - Mathx.Clamp01(blendTime));

    public void PlayBase()
    {
        if (!IsPlayingOverride)
            return;

        // Both running blends must end first, or they would go on writing the weights that the
        // fade back to the controller sets.
        Stop(ref overrideBlend);
        InterruptOnce();
        // The share runs from 1 to 0, and the override clip stays connected until the fade
        // completes.
        overrideBlend = startCoroutine(Blend(SecondsBackToBase, t => MixOverride(1 - t), InterruptOverride));
    }

    public void PlayOverride(AnimationClip? clip, BlendMode blendMode)
    {
        // Asking again for the connected clip changes nothing, so repeated calls do not restart
        // its blend.
        if (clip is null || clip == animator.OverrideInput.Clip)
            return;

        InterruptOverride();
        animator.OverrideInput.Connect(clip);
        switch (blendMode)
        {
            case BlendMode.Cut:
                InterruptOnce();
                MixOverride(1);
                break;
            case BlendMode.Blend:
                // Under a play-once clip the override comes in as that clip goes out.
                if (!IsPlayingOnce)
                    overrideBlend = startCoroutine(Blend(GetBlendDuration(clip), MixOverride, () => overrideBlend = null));
                break;
            default:
                throw new NotImplementedException($"Blend mode {blendMode} is unknown.");
        }
    }

    public void PlayOnce(AnimationClip? clip)
    {
        if (clip is null || clip == animator.OnceInput.Clip)
            return;

        InterruptOnce();
        animator.OnceInput.Connect(clip);
        onceBlend = startCoroutine(BlendInAndOut(clip));
    }

    public void SetOverrideNormalizedTime(float normalizedTime) =>
        animator.OverrideInput.NormalizedTime = Mathx.Clamp01(normalizedTime);

    public void SetBaseWeight(float weight) => animator.ControllerWeight = weight;

    public void SetOverrideWeight(float weight) => animator.OverrideInput.Weight = weight;

    public void SetOnceWeight(float weight) => animator.OnceInput.Weight = weight;

    public void InterruptOverride()
    {
        Stop(ref overrideBlend);
        DisconnectOverride();
    }

    public void InterruptOnce()
    {
        Stop(ref onceBlend);
        DisconnectOnce();
    }

    public void DisconnectOverride() => animator.OverrideInput.Disconnect();

    public void DisconnectOnce() => animator.OnceInput.Disconnect();

    /// <summary>Leaves the animator to its controller.</summary>
    public void Destroy()
    {
        InterruptOverride();
        InterruptOnce();
    }

    /// <summary>
    /// Capping the time makes the last callback receive exactly 1: with 0.1 seconds and frames of
    /// 0.04 it gets 0.4, 0.8 and 1. Completion runs on the resume after that, and a zero duration
    /// skips straight to it.
    /// </summary>
    private static IEnumerator Blend(float blendDuration, Action<float> blendCallback, Action? blendCompleted)
    {
        float blendTime = 0;
        while (blendTime < blendDuration)
        {
            blendTime = MathF.Min(blendTime + Time.Delta, blendDuration);
            blendCallback(blendTime / blendDuration);
            yield return null;
        }

        blendCompleted?.Invoke();
    }

    private IEnumerator BlendInAndOut(AnimationClip clip)
    {
        float blendDuration = GetBlendDuration(clip);
        yield return Blend(blendDuration, MixOnce, null);
        // The hold is what the two blends leave over: a clip of 2 seconds blends for 0.2, holds
        // for 1.6 and blends for 0.2.
        yield return RoutineWait.Seconds(MathF.Max(clip.Length - 2 * blendDuration, 0));
        yield return Blend(blendDuration, t => MixOnce(1 - t), DisconnectOnce);
    }

    private void MixOverride(float share) => (animator.OverrideInput.Weight, animator.ControllerWeight) = GetWeight(share);

    /// <summary>
    /// The play-once clip takes its share from whatever lies beneath it: the override if one is
    /// connected, otherwise the controller.
    /// </summary>
    private void MixOnce(float share)
    {
        var (once, below) = GetWeight(share);
        SetOnceWeight(once);
        if (!IsPlayingOverride)
        {
            SetBaseWeight(below);
            return;
        }

        SetOverrideWeight(below);

        // An override that arrived during the blend-in would otherwise share the body with the base for good.
        if (overrideBlend is null)
            SetBaseWeight(0);
    }

    /// <summary>
    /// Clearing the field matters as much as stopping the routine, because MixOnce reads a null
    /// overrideBlend as no override blend running.
    /// </summary>
    private static void Stop(ref Routine? blend)
    {
        blend?.Stop();
        blend = null;
    }
}
