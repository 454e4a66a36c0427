namespace Quorvix.Pelmora.HubScreens;

/// <summary>What the cells of the bullet screens share. A cell is empty until its screen fills it.</summary>
public abstract class BulletButton : Component
{
    public Button Button { get; set; } = null!;

    /// <summary>The bullet's picture.</summary>
    public Image Image { get; set; } = null!;
    public Image LockedImage { get; set; } = null!;
    public Image SelectedImage { get; set; } = null!;
    public RectTransform TooltipAnchor { get; set; } = null!;
    public UiPulseAnimation[] PulseAnimation { get; set; } = [];

    public Projectile Projectile { get; protected set; }
    public Vector3 TooltipPosition => TooltipAnchor.Position;

    /// <summary>Counts the teardowns, so that a picture which arrives after one is dropped.</summary>
    protected int Fill { get; private set; }

    public virtual void SetSelectedState(bool selected) => SelectedImage.SceneObject.SetActive(selected);

    /// <summary>Empties the cell and gives its pictures back.</summary>
    public void Teardown()
    {
        Fill++;
        Button.RemoveAllListeners();
        ReleasePictures();
        SelectedImage.SceneObject.IfAlive()?.SetActive(false);
        Projectile = Projectile.None;
    }

    protected static void SetPulsing(UiPulseAnimation pulse, bool value)
    {
        if (value)
            pulse.PrepareToShow();
        else
            pulse.DontShow();

        // A pulse starts only when it is enabled.
        pulse.Enabled = false;
        pulse.Enabled = true;
    }

    protected void SetPulsing(bool value) => Array.ForEach(PulseAnimation, pulse => SetPulsing(pulse, value));

    protected async Task ShowPictureAsync(Task<Sprite?> load, Color color)
    {
        int fill = Fill;
        Image.Color = default;
        Sprite? picture = await load;
        if (fill == Fill)
            (Image.Sprite, Image.Color) = (picture, color);
    }

    protected abstract void ReleasePictures();

    protected override void OnDestroy() => Teardown();
}
