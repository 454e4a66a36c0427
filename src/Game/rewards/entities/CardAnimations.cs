/*
 * Owns an AnimationSystem from OnCreate to OnDestroy, and uses it to cut to a clip or to jump the
 * override to its end. Animator has to be set before OnCreate, which builds the system with it;
 * Play and Complete need that system.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>Plays one of a card's clips over its animator.</summary>
public sealed class CardAnimations : Component
{
    private AnimationSystem animationSystem = null!;

    public Animator Animator { get; set; } = null!;

    public AnimationClip[] Clips { get; set; } = [];

    /// <summary>
    /// An index out of range is clamped: with three clips, 5 gives the third and -1 the first.
    /// Without clips the answer is null.
    /// </summary>
    public AnimationClip? GetClip(int index) => Clips.Length > 0 ? Clips[Math.Clamp(index, 0, Clips.Length - 1)] : null;

    public void Play(int index)
    {
        if (GetClip(index) is { } clip)
            animationSystem.PlayOverride(clip, AnimationSystem.BlendMode.Cut);
        else
            Log.Warning($"No animation clip found at index {index}");
    }

    public void Complete() => animationSystem.SetOverrideNormalizedTime(1f);

    protected override void OnCreate() =>
        animationSystem = new AnimationSystem($"[{SceneObject.Name}] Animation System", Animator, StartRoutine);

    protected override void OnDestroy() => animationSystem.Destroy();
}
