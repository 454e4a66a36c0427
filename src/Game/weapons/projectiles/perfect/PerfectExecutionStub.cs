/*
 * Answers every call of the interface with nothing to do and no perfect hit, so callers need no
 * null check. It holds no state, which lets bullets share the one Instance.
 */
namespace Quorvix.Pelmora.Weapons;

/// <summary>What a bullet without a perfect execution carries: it never activates.</summary>
public sealed class PerfectExecutionStub : IPerfectExecution
{
    public static PerfectExecutionStub Instance { get; } = new();

    public bool IsActive => false;
    public PerfectExecutionData? Data => null;

    public bool UpdateIsActive() => false;

    public void OnLaunch()
    {
    }

    public Task BuildUpAsync(CancellationToken token) => Task.CompletedTask;

    public bool OnHit(SoftbodyCollisionData collision) => false;

    public Task LoadAssets() => Task.CompletedTask;

    public void ReleaseAssets()
    {
    }
}
