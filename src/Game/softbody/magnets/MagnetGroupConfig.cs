namespace Quorvix.Pelmora.Softbody;

/// <summary>Whether the magnets of a group pull, and with what spring.</summary>
public sealed class MagnetGroupConfig(
    MagnetGroup group, bool state, float springStiffnessOverride = 0f, float springDampingOverride = 0f)
{
    public MagnetGroup Group { get; } = group;

    public bool State { get; } = state;

    public float SpringStiffnessOverride { get; set; } = springStiffnessOverride;

    public float SpringDampingOverride { get; set; } = springDampingOverride;
}
