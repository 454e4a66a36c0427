namespace Quorvix.Pelmora.Presentation;

/// <summary>The speed of a <see cref="SoftbodyCameraTarget"/> by how far it has fallen behind.</summary>
public sealed class FollowTargetSettings : DataAsset
{
    public float MinDistance { get; set; }
    public float MaxDistance { get; set; }
    public float MinSpeed { get; set; }
    public float MaxSpeed { get; set; }
}
