/*
 * Fades a logo from its current alpha to 1 over two seconds and plays a sound half a second in.
 * The returned task follows the fade alone.
 */
namespace Quorvix.Dravix;

/// <summary>The maker's logo at the start.</summary>
public interface IQuorvixLogoView : IView
{
    Task AnimateShowLogoAsync();
}

/// <inheritdoc cref="IQuorvixLogoView"/>
public sealed class QuorvixLogoView : AbstractView, IQuorvixLogoView
{
    private const float FadeSeconds = 2f;
    private const float SoundDelaySeconds = 0.5f;

    public CanvasGroup LogoCanvasGroup { get; set; } = null!;
    public override Type Type => typeof(IQuorvixLogoView);
    public override bool NeedsRebuild => true;

    public Task AnimateShowLogoAsync()
    {
        Tween fade = Tween.To(() => LogoCanvasGroup.Alpha, alpha => LogoCanvasGroup.Alpha = alpha, 1f, FadeSeconds);
        // Not awaited, so the sound never holds up the caller; the wait is bound to DestroyToken.
        Yielders.DelayedCallbackAsync(() => GameAudio.Gameplay.PlayQuorvix(), SoundDelaySeconds, DestroyToken).Forget();
        return fade.Finished;
    }
}
