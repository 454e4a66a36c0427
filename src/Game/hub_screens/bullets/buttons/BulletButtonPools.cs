namespace Quorvix.Pelmora.HubScreens;

/// <summary>A pool of the cells of collectable bullets.</summary>
public sealed class SpecialBulletButtonPool : Pools.ComponentPool<SpecialBulletButton>;

/// <summary>A pool of the cells of arena bullets.</summary>
public sealed class EnvironmentBulletButtonPool : Pools.ComponentPool<EnvironmentBulletButton>;
