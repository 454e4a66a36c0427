namespace Quorvix.Pelmora.Softbody;

/// <summary>Everything that one <see cref="MagnetCollectionType"/> sets on a body.</summary>
public sealed class MagnetGroupConfigCollection : DataAsset
{
    public MagnetCollectionType CollectionType { get; set; }

    public bool SoftbodySelfCollisions { get; set; }

    public bool KinematicRigidbody { get; set; }

    public float SolverDamping { get; set; }

    /// <summary>A group that is left out stays as the last state left it.</summary>
    public IReadOnlyList<MagnetGroupConfig> Configs { get; set; } = [];
}
