namespace Quorvix.Dravix;

/// <summary>The curtain over scene changes, advertisements and purchases.</summary>
public interface IBlackoutView : IView
{
    /// <summary>Shows the loading dots the next time that the curtain falls, and only then.</summary>
    void ShowDotsOnNext();

    /// <summary>Only dims the screen the next time that the curtain falls, so that what it covers stays in sight.</summary>
    void VeilOnNext();
}

/// <inheritdoc cref="IBlackoutView"/>
public sealed class BlackoutView : AbstractView, IBlackoutView
{
    private bool showDots;
    private bool veiled;

    public SceneObject Dots { get; set; } = null!;

    /// <summary>The curtain that hides everything.</summary>
    public SceneObject Cloth { get; set; } = null!;

    /// <summary>The curtain that lets the screen behind it show through, dimmed.</summary>
    public SceneObject Veil { get; set; } = null!;
    public override Type Type => typeof(IBlackoutView);

    public void ShowDotsOnNext() => showDots = true;

    public void VeilOnNext() => veiled = true;

    protected override void OnInteractionChanged(bool value)
    {
        showDots &= value;
        Dots.SetActive(showDots);

        // A curtain that is lifting keeps its look until it has gone.
        if (value)
        {
            Cloth.SetActive(!veiled);
            Veil.SetActive(veiled);
        }

        veiled &= value;
    }
}
