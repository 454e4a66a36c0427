/*
 * Holds one pair for each clip of the controller, starting without replacements. Callers find a
 * pair by its original clip's name, set the replacement, then call ApplyTo, since nothing reaches
 * the animator before that.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>Pairs each clip of an animator's controller with the clip that plays in its place, if any.</summary>
public sealed class AnimationClipOverrides(int capacity) : List<(AnimationClip Original, AnimationClip? Override)>(capacity)
{
    public static AnimationClipOverrides Of(Animator animator)
    {
        IReadOnlyList<AnimationClip> clips = animator.Controller?.Clips ?? [];
        var overrides = new AnimationClipOverrides(clips.Count);
        foreach (AnimationClip clip in clips)
            overrides.Add((clip, null));
        return overrides;
    }

    /// <summary>
    /// Gives -1 when no clip has this name; check it before calling SetOverrideClip.
    /// </summary>
    public int FindIndex(string name) => FindIndex(pair => pair.Original.Name == name);

    public void SetOverrideClip(int index, AnimationClip? clip) => this[index] = (this[index].Original, clip);

    public void ApplyTo(Animator animator)
    {
        foreach (var (original, replacement) in this)
            animator.ReplaceClip(original, replacement);
    }
}
