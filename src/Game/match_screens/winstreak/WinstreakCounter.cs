namespace Quorvix.Pelmora.MatchScreens;

/// <summary>One win of a streak: a star that lights up, or the mark of where the streak broke.</summary>
public sealed class WinstreakCounter : Component
{
    public const string LightUpState = "LightUp";

    private const float LightUpDelay = 1.5f;
    private const float SoundDelay = 1.35f;
    private const float RecoverySwell = 0.25f;

    public SceneObject SuccessImage { get; set; } = null!;
    public SceneObject FailImage { get; set; } = null!;
    public CanvasGroup StarCanvasGroup { get; set; } = null!;
    public Animator StarAnimation { get; set; } = null!;

    /// <summary>Called by the star's animation as the star lands.</summary>
    public AnimationEventCallback AnimationEventCallback { get; set; } = null!;

    public int Index { get; private set; }

    /// <summary>0 for a plain counter, and 1 to 3 for the last three.</summary>
    public int AnimationIntensity { get; private set; }

    public void Init(int index, int intensity, Action onStarImpact) =>
        (Index, AnimationIntensity, AnimationEventCallback.Callback) = (index, intensity, onStarImpact);

    /// <summary>A star that is lit stays lit.</summary>
    public async Task SetAsync(bool success, bool recoveryPoint, bool animate)
    {
        FailImage.SetActive(!success && recoveryPoint);
        if (success && animate)
            await SetSuccessAnimated();
        else if (success)
            SetSuccess();
    }

    public void SetSuccess() => StarCanvasGroup.Alpha = 1f;

    public async Task SetSuccessAnimated()
    {
        SuccessAudio().Forget();
        await Wait.Seconds(LightUpDelay, DestroyToken);
        await StarAnimation.PlayThroughAsync(LightUpState);
    }

    public async Task SuccessAudio()
    {
        await Wait.Seconds(SoundDelay, DestroyToken);
        if (AnimationIntensity > 0)
            GameAudio.MatchResult.SpecialStarAdded();
        else
            GameAudio.MatchResult.StarAdded();
    }

    public void AnimateRecovery() => Perks.Celebrate(Transform, RecoverySwell);
}
