using static Quorvix.Pelmora.Damage.DestructibleActivator;

namespace Quorvix.Pelmora.Match;

/// <summary>
/// The decision to break an activator's props, or to leave them. The activator may be gone before it is carried out.
/// </summary>
public readonly struct DestructibleActivatorProcedure(DestructibleActivator? activator)
{
    public bool ShouldExecute => activator != null;

    public ActivationType Activation => activator.IfAlive()?.Activation ?? ActivationType.Auto;

    public static DestructibleActivatorProcedure AsShouldExecute(DestructibleActivator activator) => new(activator);

    public static DestructibleActivatorProcedure AsIgnore() => default;

    public void Execute() => activator.IfAlive()?.DestroyProps();
}
