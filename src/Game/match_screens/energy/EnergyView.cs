/*
 * Draws the match energy as a number and a fill. SetCurrentEnergy shows a value at once, while
 * AnimateEnergy plays a gain as one tween sequence and hands a loss to SetCurrentEnergy. Both
 * share currentEnergy and energySequence, and complete a running sequence before they show a new
 * value. SetMaxEnergy has to come first, because the fill is a share of that maximum.
 */
namespace Quorvix.Pelmora.MatchScreens;

/// <inheritdoc cref="IEnergyView"/>
public sealed class EnergyView : AbstractView, IEnergyView
{
    private Tween? energySequence;
    private int maxEnergy;
    private int currentEnergy;

    public enum UiB
    {
        None = 0,
        MeterFill = 1,
        Energy = 2,
        MeterFrame = 3,
        Amount = 4,
    }

    public override Type Type => typeof(IEnergyView);

    private Image Fill => Bindings.Get<Image>(UiB.MeterFill);

    private Transform Frame => Bindings.Get<Transform>(UiB.MeterFrame);

    private Label Amount => Bindings.Get<Label>(UiB.Amount);

    public void SetMaxEnergy(int energy) => maxEnergy = energy;

    public void SetCurrentEnergy(int energy)
    {
        // A gain that is still counting would write its older numbers over this one.
        energySequence?.Kill(complete: true);
        currentEnergy = energy;
        Amount.Text = energy.ToString();
        Fill.FillAmount = FillOf(energy);
    }

    public void AnimateEnergy(int energy)
    {
        // This also sets currentEnergy, so a loss returns at the next check. An unchanged value
        // returns there too and leaves a running gain to finish.
        if (energy < currentEnergy)
            SetCurrentEnergy(energy);
        if (energy == currentEnergy)
            return;

        energySequence?.Kill(complete: true);
        energySequence = BuildGain(currentEnergy, energy, GetData<EnergyViewData>()!.Animation);
        // Holds the target while the number is still counting, so a gain from 3 to 5 followed by
        // one to 6 counts only 6 in its own sequence.
        currentEnergy = energy;
    }

    public Vector3 GetMeterViewportPoint() => Require<Canvas>().ViewCamera.WorldToViewport(Frame.Position);

    /// <summary>
    /// A maximum below 1 gives an empty bar rather than a division by zero; 3 of 10 gives 0.3, and
    /// 12 of 10 is held at 1.
    /// </summary>
    private float FillOf(int energy) => maxEnergy < 1 ? 0f : Mathx.Clamp01((float)energy / maxEnergy);

    private TweenSequence BuildGain(int from, int to, EnergyViewData.AnimationData motion)
    {
        TweenSequence gain = Tween.Sequence().LinkTo(Frame.SceneObject).AppendInterval(motion.AmountDelay);
        var punch = new PunchTweenData(motion.AmountPunch, motion.StepDuration, motion.AmountSettings);
        // The second argument is a count, not an end: from 3 to 5 yields 4 and 5.
        foreach (int value in Enumerable.Range(from + 1, to - from))
        {
            gain.Append(Tween.After(motion.AmountDelay, () => Count(value)))
                .Join(Amount.Transform.PunchScale(punch).WithEase(motion.AmountEase));
        }

        float total = motion.StepDuration * (to - from);
        var shake = new ShakeTweenData(total, motion.ShakeStrength, motion.ShakeSettings);
        return gain
            .Insert(0f, Frame.TweenScale(motion.ScaleUpTarget, total).WithEase(motion.ScaleUpEase))
            .Insert(0f, Fill.TweenFill(FillOf(to), total).WithEase(motion.FillEase))
            .Insert(0f, Frame.ShakePosition(shake).WithEase(motion.ShakeCurve))
            .AppendInterval(motion.OutDelay)
            .Append(Frame.TweenScale(1f, motion.OutDuration).WithEase(motion.ScaleDownEase))
            .WithDelay(motion.StartDelay);
    }

    private void Count(int value)
    {
        Amount.Text = value.ToString();
        GameAudio.PlayEnergyGained();
    }
}
