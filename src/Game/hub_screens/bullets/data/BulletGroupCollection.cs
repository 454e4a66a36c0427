namespace Quorvix.Pelmora.HubScreens;

/// <summary>The groups of arena bullets, in the order in which they are shown.</summary>
public sealed class BulletGroupCollection : DataAsset
{
    public BulletGroup[] BulletGroups { get; init; } = [];
}
