namespace Quorvix.Pelmora.Weapons;

/// <summary>Lets a spent bullet slip through soft bodies for a while, so that it does not lodge in its victim.</summary>
public sealed class HandleSoftbodyCollider : Component
{
    private Routine? sequence;
    private int? ownFilter;

    public SolverCollider Target { get; set; } = null!;
    public int DisableFilter { get; set; } = CollisionFilter.Of(category: 0, mask: 0);
    public float SecondsFilterChangeDelay { get; set; } = 0.2f;
    public float SecondsFilterChangeDuration { get; set; } = 3f;

    /// <summary>For a collider group's event. A new switch-off takes over from the one before it.</summary>
    public void OnCollisionEnableChanged(bool value)
    {
        sequence?.Stop();
        if (value)
            Restore();
        else if (IsActiveAndEnabled)
            sequence = StartRoutine(SlipThrough());
    }

    protected override void OnDisable() => Restore();

    private IEnumerator SlipThrough()
    {
        yield return Yielders.Seconds(SecondsFilterChangeDelay);
        ownFilter ??= Target.Filter;
        Target.Filter = DisableFilter;
        yield return Yielders.Seconds(SecondsFilterChangeDuration);
        Restore();
    }

    private void Restore()
    {
        Target.Filter = ownFilter ?? Target.Filter;
        ownFilter = null;
    }
}
