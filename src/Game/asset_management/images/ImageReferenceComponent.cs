namespace Quorvix.Pelmora.AssetManagement;

/// <summary>Holds a sprite in an image only while the view above it is interactive.</summary>
public sealed class ImageReferenceComponent : Component, IViewInteractionDependency
{
    private const float FadeSeconds = 0.24f;

    public Image Image { get; set; } = null!;

    public SpriteReference Reference { get; set; } = null!;

    /// <summary>Off, only <see cref="SetVisibility"/> shows and hides the sprite.</summary>
    public bool ViewInteractionEnabled { get; set; } = true;

    private AddressableImage AddressableImage => field ??= new AddressableImage(Image, setAlpha: true);

    public void OnInteractionChanged(bool isEnabled)
    {
        if (ViewInteractionEnabled)
            SetVisibility(isEnabled);
    }

    public void SetVisibility(bool value)
    {
        if (value)
            AddressableImage.LoadAndShow(Reference.SpriteCallback, Reference.ReleaseCallback, FadeSeconds).Forget();
        else
            AddressableImage.HideAndRelease(FadeSeconds).Forget();
    }

    public void HideAndReleaseInstant() => AddressableImage.HideAndReleaseInstant();

    protected override void OnCreate()
    {
        Image.Enabled = true;

        // Making it is what hides the image until its sprite is there.
        _ = AddressableImage;
    }

    protected override void OnDestroy() => HideAndReleaseInstant();
}
