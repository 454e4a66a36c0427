/*
 * Builds one button per quality level at creation, then opens and closes by switching its
 * interactions and fading a canvas group. A pick runs through OnQualitySelected, which records the
 * level, redraws the marks and hands the level to the quality settings, while the chooser stays
 * open. The label and the marks are both drawn from selectedQuality, so MarkChosen has to follow a
 * change of it.
 */
namespace Quorvix.Pelmora.Localization;

/// <summary>The quality chooser, which lies over the settings screen.</summary>
public sealed class QualityOverlayWidget : AbstractWidget
{
    private const float FadeSeconds = 0.2f;

    private readonly List<QualityButton> buttons = [];
    private CanvasGroup canvasGroup = null!;
    private QualityLocalization qualityLocalization = null!;
    private int selectedQuality;
    private Tween? fade;

    public enum UiB
    {
        None = 0,
        ButtonContainer = 1,
        TitleText = 2,
        CurrentQualityText = 3,
        Close = 4,
    }

    public Template QualityButton { get; set; } = null!;

    public override void OnWidgetCreated()
    {
        canvasGroup = Require<CanvasGroup>();
        MapInteraction(UiB.Close, Hide);
        qualityLocalization = Bindings.Get<QualityLocalization>(UiB.CurrentQualityText);
        selectedQuality = QualityLevels.Current;
        // The loop variable is new in each round, so each handler keeps its own level; a count of
        // 3 gives buttons for levels 0, 1 and 2.
        foreach (int level in Enumerable.Range(0, QualityLevels.Count))
            MapInteraction(CreateButton(level), () => OnQualitySelected(level));
        MarkChosen();
        SetOpen(false);
    }

    public void Show()
    {
        SetOpen(true);
        canvasGroup.Alpha = 0f;
        FadeTo(1f);
        // The names are looked up again at each opening, since the language may have changed since
        // the buttons were created.
        buttons.ForEach(button => button.UpdateText());
        MarkChosen();
        BackWatcherProxy.Add(Bindings.Get<IBackTrigger>(UiB.Close));
    }

    public void Hide()
    {
        BackWatcherProxy.Remove(Bindings.Get<IBackTrigger>(UiB.Close));
        ViewLocator.Service.Require<ISettingsView>().SetBackButtonActive(true);
        SetOpen(false);
        FadeTo(0f);
    }

    private Button CreateButton(int level)
    {
        var button = QualityButton.Instantiate<QualityButton>(Bindings.Get<Transform>(UiB.ButtonContainer));
        buttons.Add(button);
        button.SetQuality(level);
        button.UpdateText();
        return button.Require<Button>();
    }

    private void OnQualitySelected(int level)
    {
        // Picking the level already in use must not apply the quality settings again.
        if (level == selectedQuality)
            return;
        selectedQuality = level;
        MarkChosen();
        QualitySettingsEx.SetQualityLevel(level, ShadowDistanceMode.ZoomIn);
    }

    private void MarkChosen()
    {
        qualityLocalization.Localize(selectedQuality);
        buttons.ForEach(button => button.MarkChosen(selectedQuality));
    }

    private void SetOpen(bool open)
    {
        ToggleInteractions(open);
        canvasGroup.SetInteractable(open);
    }

    private void FadeTo(float alpha)
    {
        // A fade still running is stopped first, or two tweens would write the alpha at once when
        // the chooser is closed and reopened quickly.
        fade?.Kill();
        fade = canvasGroup.TweenAlpha(alpha, FadeSeconds).LinkTo(this);
    }
}
