/*
 * Fills a scrolling list with one clone per country when enabled, and destroys the clones when
 * disabled. The saved flag starts out marked and is scrolled to the middle once the pictures are
 * loaded. A press moves the mark and saves the choice without closing the list. Closing only
 * deactivates the object; the clean-up and the completion of the hide task follow from
 * OnWidgetDisable.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>The list of flags, opened by activating its object. It is built for each opening, and a click saves at once.</summary>
public sealed class ChooseFlagWidget : AbstractWidget
{
    private readonly List<ChoosableFlag> activeFlagClones = [];
    private TaskCompletionSource<bool>? hideTask;
    private ChoosableFlag? currentFlag;

    public Template FlagPrefab { get; set; } = null!;
    public Button CloseButton { get; set; } = null!;
    public ScrollView ScrollRect { get; set; } = null!;
    public CountryFlagEnumLibrary CountryFlagEnumLibrary { get; set; } = null!;

    private static Progress Progress => StorageLocator.Service.Progress;

    public override void OnWidgetCreated() => CloseButton.Clicked += Close;

    public override void OnWidgetEnable()
    {
        BackWatcherProxy.Add(CloseButton.Find<IBackTrigger>());
        LoadFlagsAsync().Forget();
    }

    public override void OnWidgetDisable()
    {
        BackWatcherProxy.Remove(CloseButton.Find<IBackTrigger>());
        foreach (ChoosableFlag flag in activeFlagClones)
        {
            flag.HideAndRealease();
            flag.SceneObject.Destroy();
        }

        activeFlagClones.Clear();
        // Cleared so that a load still under way finds nothing to centre on after the list has
        // closed.
        currentFlag = null;
        hideTask?.TrySetResult(true);
    }

    /// <summary>
    /// Call it before the list is hidden: the task completes at the next OnWidgetDisable, so a call
    /// made afterwards waits for another opening and closing.
    /// </summary>
    public Task<bool> WaitUntilHiddenAsync() => (hideTask = new()).Task;

    public void Close() => SceneObject.SetActive(false);

    private async Task LoadFlagsAsync()
    {
        CountryFlags current = Progress.ProfileManager.GetFlag();
        List<Task> loads = [];
        foreach (CountryFlags country in CountryFlagEnumLibrary.Objects.Select(entry => entry.CF).Where(cf => cf != CountryFlags.BOT))
        {
            var flag = FlagPrefab.Instantiate<ChoosableFlag>(ScrollRect.Content);
            activeFlagClones.Add(flag);
            // The loads are started together and awaited below, so one slow picture does not hold
            // up the others.
            loads.Add(flag.LoadAndShowAsync(country, country == current, OnFlagPressed));
            if (country == current)
                currentFlag = flag;
        }

        await Task.WhenAll(loads);
        await Wait.EndOfFrame(DestroyToken);
        // Null when the saved flag is not in the list or the list was closed meanwhile. A flag
        // pressed during loading has become the current one and is centred instead.
        if (currentFlag != null)
            CenterOnItem(currentFlag.Transform);
    }

    private void OnFlagPressed(ChoosableFlag flag)
    {
        // The old mark goes before the new one is set, so pressing the flag already chosen leaves
        // it marked.
        currentFlag?.SetCheckmark(false);
        currentFlag?.SetPulse(false);
        currentFlag = flag;
        flag.SetCheckmark(true);
        flag.SetPulse(true);
        Progress.ProfileManager.SetFlag(flag.Flag);
        Progress.SetAndSaveLocal();
    }

    private void CenterOnItem(Transform target)
    {
        (RectTransform content, RectTransform viewport) = (ScrollRect.Content, ScrollRect.Viewport);
        // The clones were added only recently, so the layout is brought up to date before
        // positions and widths are measured.
        Layout.Rebuild(content);
        float offCentre = viewport.PointToLocal(target.Position).X - viewport.Rect.Center.X;
        float furthest = MathF.Min(0f, viewport.Width - content.Width);
        // Shifts the content by the target's distance from the viewport's centre, but not past
        // either end. With a viewport of 300 and content of 1000, furthest is -700: from 0, a
        // target 400 right of centre gives -400, and one 900 right stops at -700. Content narrower
        // than the viewport makes furthest 0 and stays at 0.
        content.AnchoredPosition = content.AnchoredPosition.WithX(Math.Clamp(content.AnchoredPosition.X - offCentre, furthest, 0f));
    }
}
