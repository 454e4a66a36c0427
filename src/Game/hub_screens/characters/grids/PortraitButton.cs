namespace Quorvix.Pelmora.HubScreens;

/// <summary>A cell of the collection's grids: a portrait that is held only while its tab is open, and two marks.</summary>
public abstract class PortraitButton(Enum portraitKey, Enum currentKey, Enum checkmarkKey) : AbstractWidget<PortraitButton.WidgetData>
{
    private const float FadeSeconds = 0.24f;

    // Made on first use: the cells of a closed tab are told to let go before they have ever been awake.
    private AddressableImage Portrait => field ??= new AddressableImage(Bindings.Get<Image>(portraitKey));

    public override void OnParentInteractionChanged(bool isEnabled)
    {
        if (isEnabled)
            Portrait.LoadAndShow(Data.LoadPortrait, Data.ReleasePortrait, FadeSeconds).Forget();
        else
            Portrait.HideAndRelease(FadeSeconds).Forget();
    }

    /// <summary>
    /// Has the portrait taken ahead of the tab that shows it, at the cell's size, so that the tab opens with it in place
    /// rather than with the cell empty while its picture is taken.
    /// </summary>
    public virtual void ExpectPortrait()
    {
        Rect cell = Bindings.Get<Image>(portraitKey).RectTransform.Rect;
        float side = MathF.Max(cell.Width, cell.Height);
        Assets.ExpectAsync(Data.LoadPortrait, Data.ReleasePortrait, side > 0f ? side : float.PositiveInfinity).Forget();
    }

    /// <summary>Marks what the player is looking at.</summary>
    public void SetCurrent(bool value) => Bindings.Get<SceneObject>(currentKey).SetActive(value);

    /// <summary>Marks what the player takes into a match.</summary>
    public void SetSelected(bool value) => Bindings.Get<SceneObject>(checkmarkKey).SetActive(value);

    protected override void OnDataChanged(WidgetData data)
    {
    }

    /// <summary>How the portrait is had and given back.</summary>
    public sealed record WidgetData(Assets.SpriteCallback LoadPortrait, Assets.ReleaseCallback ReleasePortrait);
}
