/*
 * Takes a name typed by the player, stores it, saves progress locally and sends a copy online.
 * OnWidgetCreated must run first, since Show and Hide use the canvas group it fetches. Typing
 * keeps chosenName current through SetName, and the OK button or a submit leads to
 * OnCompletedClicked, which ends in Hide. A caller that must know when the panel has gone awaits
 * WaitUntilHiddenAsync, whose task is completed at the end of Hide's tween.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>The panel in which the player types their name. It is stored as typed; the online copy loses its spaces.</summary>
public sealed class PickNameWidget : AbstractWidget
{
    private const float FadeSeconds = 0.2f;

    private CanvasGroup canvasGroup = null!;
    private IBackTrigger? backTrigger;
    private TaskCompletionSource<bool>? hideTask;
    private Tween? fade;
    private string chosenName = "";

    public enum UiB
    {
        None = 0,
        TitleOutline = 1,
        OKButton = 2,
        NameInputField = 3,
        Placeholder = 4,
        Close = 5,
    }

    private static Progress Progress => StorageLocator.Service.Progress;
    private TextInput NameInput => Bindings.Get<TextInput>(UiB.NameInputField);

    public override void OnWidgetCreated()
    {
        MapInteraction(UiB.Close, Hide);
        MapInteraction(UiB.OKButton, OnCompletedClicked);
        NameInput.ValueChanged += SetName;
        NameInput.Submitted += _ => Bindings.Get<Button>(UiB.OKButton).Click();
        canvasGroup = Require<CanvasGroup>();
        backTrigger = FindInChildren<IBackTrigger>();
        SetOpen(false);
    }

    public void Show()
    {
        SetOpen(true);
        if (Progress.ProfileManager.TryGetName(out string name))
        {
            // The player's own text must never be read as markup.
            var placeholder = Bindings.Get<Label>(UiB.Placeholder);
            placeholder.Find<LocalizedText>()?.Enabled = false;
            placeholder.RichText = false;
            placeholder.Text = name;
        }

        FadeTo(1f);
        BackWatcherProxy.Add(backTrigger);
        NameInput.Focus();
    }

    public void Hide()
    {
        SetOpen(false);
        canvasGroup.Alpha = 0f;
        // hideTask is read when the tween ends, so a wait begun just after Hide was called is
        // still answered.
        FadeTo(0f).OnComplete(() => hideTask?.TrySetResult(true));
        BackWatcherProxy.Remove(backTrigger);
    }

    /// <summary>Ends when the next hide has finished.</summary>
    public Task<bool> WaitUntilHiddenAsync() => (hideTask = new()).Task;

    public void SetName(string text) => chosenName = text;

    public void OnCompletedClicked()
    {
        if (chosenName != "")
        {
            Progress.ProfileManager.SetName(chosenName);
            Progress.SetAndSaveLocal();
            // The name is read back from the manager and sent without being awaited, so "Ann Lee"
            // goes out as "AnnLee" while the panel closes.
            OnlineAuthentication.SetPlayerName(Progress.ProfileManager.GetName().Replace(" ", "")).Forget();
        }

        Hide();
    }

    private void SetOpen(bool open)
    {
        ToggleInteractions(open);
        canvasGroup.SetInteractable(open);
    }

    private Tween FadeTo(float alpha)
    {
        // Killing the former tween first keeps two from writing alpha at once, as when Hide comes
        // within 0.2 seconds of Show.
        fade?.Kill();
        return fade = canvasGroup.TweenAlpha(alpha, FadeSeconds).LinkTo(this);
    }
}
