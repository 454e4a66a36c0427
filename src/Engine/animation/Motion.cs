namespace Quorvix.Engine.Animation;

/// <summary>What an animator state plays: an <see cref="AnimationClip"/> or a <see cref="ClipBlend"/>.</summary>
public abstract class Motion
{
    internal abstract IEnumerable<AnimationClip> Clips { get; }

    internal abstract float LengthOn(Animator animator);

    /// <summary>Adds the motion to the animator's pose. Times count in passes: 2.5 is half of the third.</summary>
    /// <param name="raisesEvents">Whether the events passed since the previous time fire.</param>
    internal abstract void Sample(Animator animator, float previous, float time, float weight, bool raisesEvents);
}
