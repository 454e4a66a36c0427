namespace Quorvix.Pelmora.Core;

/// <summary>A data asset that describes a curve by a few numbers.</summary>
public abstract class AnimationCurveSettings : DataAsset
{
    /// <summary>Raised by <see cref="Validate"/>, so that whoever keeps the curve can fetch it again.</summary>
    public event Action? Validated;

    public abstract Curve GetCurve();

    /// <summary>To be called after the numbers were changed while the game runs.</summary>
    public void Validate() => Validated?.Invoke();
}
