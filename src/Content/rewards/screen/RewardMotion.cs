namespace Quorvix.Pelmora.Content;

/// <summary>
/// How the parts of the reward screen come and go. A part fades for as long as it springs, so that going out, the same way
/// reversed, it is out of sight just as its sequence ends and nothing waits on a part no longer seen.
/// </summary>
internal static class RewardMotion
{
    private const float SecondsOfSpring = 0.2f;

    // Three frames: short enough that what pops up over a chest's burst is never a faint ghost on the flash.
    private const float SecondsOfPopFade = 0.05f;

    extension(SceneObject element)
    {
        /// <summary>Fades in while it springs to its size, or while the given parts spring to theirs, and leaves the same
        /// way in reverse.</summary>
        public SceneObject Springing(float from = 0.4f, float seconds = SecondsOfSpring, params SceneObject[] parts) =>
            element.Attach(Spring(element, 0f, from, seconds, parts));

        /// <summary>
        /// Springs as <see cref="Springing"/> does, but is all there within a few frames: for what comes up over a flash,
        /// where fading in with the spring left it unreadable for as long as the flash lasts. It leaves as the mirror of its
        /// way in, shrinking whole and going out of sight at the end.
        /// </summary>
        public SceneObject Popping() => element.Attach(new TweenController
        {
            Sequence = [Fade(element, SecondsOfPopFade), Scale(element, 0.4f, SecondsOfSpring)],
            TransitionBehaviour = TransitionBehaviour.Rewind,
        });

        /// <summary>
        /// The same, held back so long on the way in, as for something on the stage to show first. It leaves as the mirror
        /// of its way in, so the hold comes after it has gone rather than before it goes.
        /// </summary>
        public SceneObject SpringingAfter(float secondsDelay, float from, params SceneObject[] parts)
        {
            TweenController spring = Spring(element, secondsDelay, from, SecondsOfSpring, parts);
            spring.TransitionBehaviour = TransitionBehaviour.Rewind;
            return element.Attach(spring);
        }

        public SceneObject Punching() => element.Attach(new TweenController { Sequence = [Scale(element, 1.6f, 0.4f)] });
    }

    public static CanvasGroupTweener Fade(SceneObject target, float seconds, float secondsDelay = 0f) => new()
    {
        Target = target.FindOrAdd<CanvasGroup>(),
        To = 1f,
        SecondsDuration = seconds,
        SecondsDelay = secondsDelay,
        Sequencing = SequencingType.Join,
    };

    public static TransformTweener Scale(SceneObject target, float from, float seconds, float secondsDelay = 0f) => new()
    {
        Target = target.Transform,
        Type = TweenTransformType.Scale,
        From = new Vector3(from),
        To = Vector3.One,
        SecondsDuration = seconds,
        SecondsDelay = secondsDelay,
        Ease = Ease.OutBack,
        Sequencing = SequencingType.Join,
    };

    private static TweenController Spring(SceneObject element, float secondsDelay, float from, float seconds, SceneObject[] parts) =>
        new()
        {
            Sequence =
            [
                Fade(element, seconds, secondsDelay),
                .. parts.DefaultIfEmpty(element).Select(part => Scale(part, from, seconds, secondsDelay)),
            ],
        };
}
