namespace Quorvix.Pelmora.Softbody;

/// <summary>A stock box that several arenas can copy.</summary>
public sealed class CustomBoundsPreset : DataAsset
{
    public Vector3 Center { get; private set; }

    public Vector3 Size { get; private set; }

    public void Set(Vector3 center, Vector3 size) => (Center, Size) = (center, size);

    public Bounds CreateBounds(Vector3 offset) => Bounds.Around(Center + offset, Size);
}
