namespace Quorvix.Pelmora.Softbody;

/// <summary>The picture of one face, and whether it passes by itself.</summary>
public sealed class FaceExpressionData : DataAsset
{
    public Texture Texture { get; set; } = null!;

    public bool IsTemporary { get; set; }

    /// <summary>Game time after which a temporary face gives way to the one of the current health.</summary>
    public float SecondsDuration { get; set; }
}
