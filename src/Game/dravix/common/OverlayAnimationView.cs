namespace Quorvix.Dravix;

/// <summary>The screen on which a how-to animation plays. Callers show and hide it around the routine.</summary>
public interface IOverlayAnimationView : IView
{
    /// <summary>Plays the animation through at least once, and ends after the player has pressed continue.</summary>
    IEnumerator Sequence(OverlayAnimationKey key);
}

/// <inheritdoc cref="IOverlayAnimationView"/>
public sealed class OverlayAnimationView : AbstractView, IOverlayAnimationView
{
    public CanvasGroup MainGroup { get; set; } = null!;

    public Button ContinueButton { get; set; } = null!;

    /// <summary>The words that go with each animation. Sprites cannot be translated, so these are part of the screen.</summary>
    public Dictionary<OverlayAnimationKey, SceneObject> Captions { get; } = [];

    public override Type Type => typeof(IOverlayAnimationView);

    public IEnumerator Sequence(OverlayAnimationKey key)
    {
        ContinueButton.SceneObject.SetActive(false);
        MainGroup.Alpha = 0f;
        MainGroup.BlocksRaycasts = true;
        foreach ((OverlayAnimationKey own, SceneObject caption) in Captions)
            caption.SetActive(own == key);

        var library = AssetLibraryLocator.Service.Require<OverlayAnimationPrefabLibrary>();
        OverlayAnimation? animation = null;
        try
        {
            Task<Template> load = library.RequireAssetAsync(key);
            yield return Yielders.Until(() => load.IsCompleted);
            animation = load.GetAwaiter().GetResult().Instantiate<OverlayAnimation>().Init();
            yield return Play(animation);
        }
        finally
        {
            animation.IfAlive()?.SceneObject.Destroy();
            if (library.HasKey(key))
                library.TryReleaseAsset(key, Assets.ReleaseDelay);
        }
    }

    private IEnumerator Play(OverlayAnimation animation)
    {
        Camera? camera = CameraLocator.Service.BorrowCamera(CameraStackType.UI3DOrtho);
        try
        {
            yield return Fade(animation, isIn: true);
            animation.Play(out float loopTime);
            yield return RoutineWait.Seconds(loopTime);

            ContinueButton.SceneObject.SetActive(true);
            yield return ContinueButton.WaitUntilClicked();
            // The pointer is let through from the click on: a press begun while the panel fades out reaches the aim,
            // which takes it up once the turn lets the player aim.
            MainGroup.BlocksRaycasts = false;
            animation.Stop();
            yield return Fade(animation, isIn: false);
            ContinueButton.SceneObject.SetActive(false);
        }
        finally
        {
            CameraLocator.Service.ReturnCamera(camera);
        }

        GameAudio.PlayShowWindow();
    }

    private IEnumerator Fade(OverlayAnimation animation, bool isIn)
    {
        Tween panel = MainGroup.TweenAlpha(isIn ? 1f : 0f, OverlayAnimation.FadeSeconds);
        yield return animation.Transition(isIn);
        yield return panel.Finished;
    }
}
