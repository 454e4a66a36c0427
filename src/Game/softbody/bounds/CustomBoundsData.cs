namespace Quorvix.Pelmora.Softbody;

/// <summary>A box as the designer gives it: its full size, and its centre as an offset from an object.</summary>
public sealed class CustomBoundsData
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; }

    public Bounds CreateBounds(Vector3 offset) => Bounds.Around(Center + offset, Size);

    public void CopyFromPreset(CustomBoundsPreset? preset)
    {
        if (preset is not null)
            (Center, Size) = (preset.Center, preset.Size);
    }
}
