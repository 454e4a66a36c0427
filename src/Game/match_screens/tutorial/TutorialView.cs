using System.Collections;

namespace Quorvix.Pelmora.MatchScreens;

/// <inheritdoc cref="ITutorialView"/>
public sealed class TutorialView : AbstractView, ITutorialView
{
    private static readonly UiB[] Hints = [UiB.Hand, UiB.BubbleEnergy, UiB.BubbleFirstBullet, UiB.BubbleInactivity];

    private Routine? inactivityRoutine;

    public enum UiB
    {
        None = 0,
        Hand = 1,
        BubbleEnergy = 2,
        BubbleSecondBullet = 3,
        BubbleInactivity = 4,
        BubbleFirstBullet = 5,
    }

    /// <summary>How long the player may hesitate over the first shot before being told again.</summary>
    public float InactivitySeconds { get; set; }

    public override Type Type => typeof(ITutorialView);

    public void ShowShootHint()
    {
        Show(UiB.Hand);
        Show(UiB.BubbleFirstBullet);
        inactivityRoutine ??= StartRoutine(RemindLater());
    }

    public void SetEnergyHintVisible(bool value)
    {
        if (value)
            Show(UiB.BubbleEnergy);
        else
            Hide(UiB.BubbleEnergy);
    }

    public void HideHints() => Array.ForEach(Hints, Hide);

    public void StopInactiveHintTimer()
    {
        inactivityRoutine?.Stop();
        inactivityRoutine = null;
    }

    public void SetBindingPosition(UiB key, Vector3 position) => Bindings.Get<Transform>(key).Position = position;

    protected override void OnCreateView() => Array.ForEach(Hints, hint => Bindings.Get<SceneObject>(hint).SetActive(false));

    private IEnumerator RemindLater()
    {
        yield return Yielders.Seconds(InactivitySeconds);
        Hide(UiB.BubbleFirstBullet);
        Show(UiB.BubbleInactivity);
    }

    private void Show(UiB hint)
    {
        Bindings.Get<SceneObject>(hint).SetActive(true);
        Bindings.Get<TweenController>(hint).Play(Transition.TransitionIn);
    }

    private void Hide(UiB hint)
    {
        SceneObject shown = Bindings.Get<SceneObject>(hint);
        shown.Require<TweenController>().Play(Transition.TransitionOut).OnComplete(() => shown.SetActive(false));
    }
}
