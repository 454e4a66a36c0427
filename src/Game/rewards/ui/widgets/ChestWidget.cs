namespace Quorvix.Pelmora.Rewards;

/// <summary>Counts the hits on a chest and cheers them. It catches no clicks, since those must reach the chest.</summary>
public sealed class ChestWidget : TransitionWidget
{
    private static readonly UiB[] Bonuses = [UiB.Bonus1, UiB.Bonus2, UiB.Bonus3];

    private TweenController[] hitTweens = [];
    private bool hasBeenHit;

    public enum UiB
    {
        None = 0,
        Hand = 1,
        Chest = 2,
        Bonus3 = 3,
        HitText = 4,
        Bonus1 = 5,
        Hits = 6,
        Bonus2 = 7,
    }

    private SceneObject Hand => Bindings.Get<SceneObject>(UiB.Hand);

    /// <summary>Which cheer a hit gets, or -1 for none.</summary>
    public static int BonusConverter(int hit) => hit switch
    {
        2 or 4 or 6 => -1,
        3 => 1,
        5 => 2,
        _ => 0,
    };

    public override void OnWidgetCreated()
    {
        hitTweens = Bindings.Get<SceneObject>(UiB.Hits).FindAllInChildren<TweenController>(includeInactive: true);
        base.OnWidgetCreated();
    }

    public override TweenSequence DoTransition(Transition transition, bool instant = false)
    {
        Hand.SetActive(false);
        TweenSequence sequence = base.DoTransition(transition, instant);
        return transition == Transition.TransitionIn ? sequence.OnComplete(() => Hand.SetActive(!hasBeenHit)) : sequence;
    }

    public void SetHits(int hits)
    {
        hasBeenHit = false;
        Bindings.Get<SceneObject>(UiB.HitText).SetActive(true);
        Bindings.Get<Animator>(UiB.HitText).SetTrigger(hits == 0 ? "Single" : "Triple");
        hitTweens.ActivateRange(hits);
        foreach (TweenController marker in hitTweens)
            Run(marker, Transition.TransitionOut, instant: true);
    }

    /// <summary>The chest has burst: the prompt to hit it goes at once, and the stars and the cheer stay for their way out.</summary>
    public void Burst() => Bindings.Get<SceneObject>(UiB.HitText).SetActive(false);

    /// <param name="hit">Counts from 1.</param>
    public void PlayHit(int hit)
    {
        hasBeenHit = true;
        Hand.SetActive(false);
        hitTweens.ElementAtOrDefault(hit - 1)?.Play(Transition.TransitionIn);
        if (BonusConverter(hit) is >= 0 and var bonus)
            Bindings.Get<Animator>(Bonuses[bonus]).SetTrigger("Play");
    }
}
