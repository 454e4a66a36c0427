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

    /// <summary>How long the aim must stay on or off the guide before the reminder follows it.</summary>
    public float SettleSeconds { get; set; } = 0.3f;

    public override Type Type => typeof(ITutorialView);

    public void ShowShootHint(Func<bool>? isLinedUp = null)
    {
        Show(UiB.Hand);
        Show(UiB.BubbleFirstBullet);
        inactivityRoutine ??= StartRoutine(RemindLater(isLinedUp ?? (() => true)));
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

    /// <summary>
    /// The reminder to fire comes only while the aim is lined up: told to fire with the guide still pale, a player who had
    /// stopped to look fired high or low and missed the dummy. Off the guide again, the first bubble asks once more.
    /// </summary>
    private IEnumerator RemindLater(Func<bool> isLinedUp)
    {
        yield return Yielders.Seconds(InactivitySeconds);
        while (true)
        {
            yield return Settled(isLinedUp, true);
            Hide(UiB.BubbleFirstBullet);
            Show(UiB.BubbleInactivity);
            yield return Settled(isLinedUp, false);
            Hide(UiB.BubbleInactivity);
            Show(UiB.BubbleFirstBullet);
        }
    }

    /// <summary>Waits until the aim has been on the guide, or off it, for a little while.</summary>
    private IEnumerator Settled(Func<bool> isLinedUp, bool wanted)
    {
        float since = 0f;
        while (since < SettleSeconds)
        {
            since = isLinedUp() == wanted ? since + Time.Delta : 0f;
            yield return null;
        }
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
