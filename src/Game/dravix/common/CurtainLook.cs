namespace Quorvix.Dravix;

/// <summary>What the curtain wears over its dots: the cloth, a veil in its place, and the title.</summary>
public interface ICurtainLook
{
    /// <summary>Only dims the screen the next time that the curtain falls, so that what it covers stays in sight.</summary>
    void VeilOnNext();

    /// <summary>Shows the game's title the next time that the curtain falls, as it takes over from the loading screen.</summary>
    void ShowPosterOnNext();

    /// <summary>Shows the versus emblem the next time that the curtain falls: on the way from the versus screen into a match.</summary>
    void ShowDuelOnNext();
}

/// <summary>Finds the look of the curtain that is up in the view service, if there is one.</summary>
public static class CurtainLookLocator
{
    public static ICurtainLook? Service =>
        (ViewLocator.Service.Get<IBlackoutView>() as Component)?.FindInChildren<ICurtainLook>(includeInactive: true);
}

/// <inheritdoc cref="ICurtainLook"/>
/// <remarks>
/// It follows the curtain's interactivity after the curtain itself, so that the dots that the curtain has just put up move to
/// the middle of a veil.
/// </remarks>
public sealed class CurtainLook : Component, ICurtainLook, IViewInteractionDependency
{
    private bool veiled;
    private bool showPoster;
    private bool showDuel;

    /// <summary>The curtain's own dots, in the corner of the cloth.</summary>
    public SceneObject Dots { get; set; } = null!;

    /// <summary>The loading dots over the veil, in the middle, where no tab or button of the screen behind them sits.</summary>
    public SceneObject VeiledDots { get; set; } = null!;

    /// <summary>The curtain that hides everything.</summary>
    public SceneObject Cloth { get; set; } = null!;

    /// <summary>The curtain that lets the screen behind it show through, dimmed.</summary>
    public SceneObject Veil { get; set; } = null!;

    /// <summary>The title over the cloth, where the curtain takes over from the loading screen.</summary>
    public SceneObject Poster { get; set; } = null!;

    /// <summary>The versus emblem in the middle of the cloth, which carries the duel that was just found into its arena.</summary>
    public SceneObject Duel { get; set; } = null!;

    /// <summary>How far the title swells as the curtain takes it over.</summary>
    public const float PosterSquash = 0.08f;

    private const float SquashSeconds = 0.5f;

    /// <summary>How long the curtain takes to fade in over the launch's title: a wobble begun under it would show two titles.</summary>
    private const float FallSeconds = 0.12f;

    public void VeilOnNext() => veiled = true;

    public void ShowPosterOnNext() => showPoster = true;

    public void ShowDuelOnNext() => showDuel = true;

    public void OnInteractionChanged(bool isEnabled)
    {
        // A curtain that is lifting keeps its look until it has gone.
        if (isEnabled)
        {
            Cloth.SetActive(!veiled);
            Veil.SetActive(veiled);
            Poster.SetActive(showPoster && !veiled);
            if (Poster.ActiveSelf)
                Squash();
            Duel.SetActive(showDuel && !veiled && !showPoster);
        }

        VeiledDots.SetActive(Dots.ActiveSelf && Veil.ActiveSelf);
        if (Veil.ActiveSelf)
            Dots.SetActive(false);

        veiled &= isEnabled;
        showPoster &= isEnabled;
        showDuel &= isEnabled;
    }

    // The title stands where the launch's own stood, so a fall that takes it over shows nothing by itself, and the player who
    // pressed to go on would wait the seconds that the next scene takes for an answer. It wobbles like a poked jelly as soon as it is down.
    private void Squash()
    {
        Transform title = Poster.Transform;
        Tween.KillAll(title);
        title.LocalScale = Vector3.One;
        title.PunchScale(new Vector3(PosterSquash, -PosterSquash, 0f), SquashSeconds, vibrato: 6, elasticity: 0.7f)
            .WithDelay(FallSeconds).Unscaled();
    }
}
