namespace Quorvix.Pelmora.Storage;

/// <summary>How a health widget looks in each <see cref="HealthUpgradeStatus"/>.</summary>
public sealed class HealthUpgradeStatusCommands : AbstractStateCommands<HealthUpgradeStatus>;
