namespace Quorvix.Pelmora.Content;

/// <summary>Which hat an accessory is, so that the head that puts it on can have it cut to its ears.</summary>
public sealed class HatPattern : Component
{
    public Accessory Accessory { get; set; }

    public MeshRenderer Model { get; set; } = null!;
}
