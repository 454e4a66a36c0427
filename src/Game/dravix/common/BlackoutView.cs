namespace Quorvix.Dravix;

/// <summary>The curtain over scene changes, advertisements and purchases.</summary>
public interface IBlackoutView : IView
{
    /// <summary>Shows the loading dots the next time that the curtain falls, and only then.</summary>
    void ShowDotsOnNext();
}

/// <inheritdoc cref="IBlackoutView"/>
public sealed class BlackoutView : AbstractView, IBlackoutView
{
    private bool showDots;

    /// <summary>The loading dots in the corner of the curtain.</summary>
    public SceneObject Dots { get; set; } = null!;

    public override Type Type => typeof(IBlackoutView);

    public void ShowDotsOnNext() => showDots = true;

    protected override void OnInteractionChanged(bool value)
    {
        showDots &= value;
        Dots.SetActive(showDots);
    }
}
