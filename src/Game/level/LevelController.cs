namespace Quorvix.Pelmora.Level;

/// <summary>The root of an arena. It gathers what the match needs from whatever is active when the arena wakes.</summary>
public sealed class LevelController : Component
{
    public SoftbodySpawner PlayerSpawner { get; set; } = null!;
    public SoftbodySpawner OpponentSpawner { get; set; } = null!;

    /// <summary>The local player's, then the opponent's.</summary>
    public SoftbodySpawner[] SoftbodySpawners { get; private set; } = [];

    public DestructibleActivator[] DestructibleActivators { get; private set; } = [];
    public IHazard[] Hazards { get; private set; } = [];

    /// <summary>The players' own come first, in the order of the tree.</summary>
    public IPropAmmoSpawner[] AmmoSpawners { get; private set; } = [];

    public ILevelDisruption[] Disruptions { get; private set; } = [];

    protected override void OnCreate()
    {
        SoftbodySpawners = [PlayerSpawner, OpponentSpawner];
        DestructibleActivators = FindAllInChildren<DestructibleActivator>();
        Hazards = FindAllInChildren<IHazard>();
        AmmoSpawners = [.. FindAllInChildren<IPropAmmoSpawner>().OrderByDescending(spawner => spawner.PlayerSpawner)];
        Disruptions = FindAllInChildren<ILevelDisruption>();
        PropAmmoLocator.Service?.ClearInventory();
    }

    protected override void OnDestroy() => PropAmmoLocator.Service?.ForgetArena();
}
