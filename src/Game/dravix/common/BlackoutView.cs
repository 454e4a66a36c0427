namespace Quorvix.Dravix;

/// <summary>The curtain over scene changes, advertisements and purchases.</summary>
public interface IBlackoutView : IView
{
    /// <summary>Shows the loading dots the next time that the curtain falls, and only then.</summary>
    void ShowDotsOnNext();

    /// <summary>Only dims the screen the next time that the curtain falls, so that what it covers stays in sight.</summary>
    void VeilOnNext();

    /// <summary>Shows the game's title the next time that the curtain falls: over the loading screen, and after the intro.</summary>
    void ShowPosterOnNext();
}

/// <inheritdoc cref="IBlackoutView"/>
public sealed class BlackoutView : AbstractView, IBlackoutView
{
    private bool showDots;
    private bool veiled;
    private bool showPoster;

    /// <summary>The loading dots in the corner of the curtain that hides everything.</summary>
    public SceneObject Dots { get; set; } = null!;

    /// <summary>The loading dots over the veil, in the middle, where no tab or button of the screen behind them sits.</summary>
    public SceneObject VeiledDots { get; set; } = null!;

    /// <summary>The curtain that hides everything.</summary>
    public SceneObject Cloth { get; set; } = null!;

    /// <summary>The curtain that lets the screen behind it show through, dimmed.</summary>
    public SceneObject Veil { get; set; } = null!;

    /// <summary>The title over the cloth, where the curtain takes over from the loading screen or ends the intro.</summary>
    public SceneObject Poster { get; set; } = null!;
    public override Type Type => typeof(IBlackoutView);

    public void ShowDotsOnNext() => showDots = true;

    public void VeilOnNext() => veiled = true;

    public void ShowPosterOnNext() => showPoster = true;

    protected override void OnInteractionChanged(bool value)
    {
        showDots &= value;

        // A curtain that is lifting keeps its look until it has gone.
        if (value)
        {
            Cloth.SetActive(!veiled);
            Veil.SetActive(veiled);
            Poster.SetActive(showPoster && !veiled);
        }

        Dots.SetActive(showDots && !Veil.ActiveSelf);
        VeiledDots.SetActive(showDots && Veil.ActiveSelf);

        veiled &= value;
        showPoster &= value;
    }
}
