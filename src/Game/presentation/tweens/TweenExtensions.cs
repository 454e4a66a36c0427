namespace Quorvix.Pelmora.Presentation;

/// <summary>Ties tweens to tasks.</summary>
public static class TweenExtensions
{
    /// <summary>Kills the tween where it is when the token is cancelled.</summary>
    public static T WithCancellationToken<T>(this T tween, CancellationToken token)
        where T : Tween
    {
        CancellationTokenRegistration registration = token.Register(() => tween.Kill());
        return tween.OnKill(() => registration.Unregister());
    }
}
