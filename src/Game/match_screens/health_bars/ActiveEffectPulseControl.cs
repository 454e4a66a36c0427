namespace Quorvix.Pelmora.MatchScreens;

/// <summary>Gives a status icon's pulse a pace and a start of its own, so that several icons do not beat in step.</summary>
public sealed class ActiveEffectPulseControl : Component
{
    public const string State = "ActiveEffect";

    protected override void OnStart()
    {
        var animator = Require<Animator>();
        animator.Speed = Chance.Range(0.8f, 1.2f);
        animator.Play(State, layer: 0, normalizedTime: Chance.Range(0f, 0.4f));
    }
}
