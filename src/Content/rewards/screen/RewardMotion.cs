namespace Quorvix.Pelmora.Content;

/// <summary>How the parts of the reward screen come and go.</summary>
internal static class RewardMotion
{
    private const float SecondsOfFade = 0.12f;

    extension(SceneObject element)
    {
        /// <summary>Fades in while it springs to its size, or while the given parts spring to theirs. It leaves shrinking as
        /// fast as it fades, so that what waits for it goes on once it is out of sight.</summary>
        public SceneObject Springing(float from = 0.4f, float seconds = 0.3f, params SceneObject[] parts) =>
            element.SpringingAfter(0f, from, seconds, parts);

        /// <summary>The same, held back so long on the way in, as for something on the stage to show first.</summary>
        public SceneObject SpringingAfter(float secondsDelay, float from, float seconds, params SceneObject[] parts) =>
            element.Attach(new TweenController
            {
                Sequence =
                [
                    Fade(element, secondsDelay), .. parts.DefaultIfEmpty(element).Select(part => Scale(part, from, seconds, secondsDelay)),
                ],
            });

        public SceneObject Punching() => element.Attach(new TweenController { Sequence = [Scale(element, 1.6f, 0.4f)] });
    }

    public static CanvasGroupTweener Fade(SceneObject target, float secondsDelay = 0f) => new()
    {
        Target = target.FindOrAdd<CanvasGroup>(),
        To = 1f,
        SecondsDuration = SecondsOfFade,
        SecondsDelay = secondsDelay,
        SecondsDelayOut = 0f,
        Sequencing = SequencingType.Join,
    };

    public static TransformTweener Scale(SceneObject target, float from, float seconds, float secondsDelay = 0f) => new()
    {
        Target = target.Transform,
        Type = TweenTransformType.Scale,
        From = new Vector3(from),
        To = Vector3.One,
        SecondsDuration = seconds,
        SecondsDurationOut = SecondsOfFade,
        SecondsDelay = secondsDelay,
        SecondsDelayOut = 0f,
        Ease = Ease.OutBack,
        Sequencing = SequencingType.Join,
    };
}
