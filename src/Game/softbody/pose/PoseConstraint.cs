namespace Quorvix.Pelmora.Softbody;

/// <summary>Turns one node part of the way toward a target in every pose step.</summary>
public sealed class PoseConstraint(
    PoseControllable source, PoseControllable? target, PoseInterpolation interpolation, float weight)
{
    private PoseControllable? designerTarget = target;
    private IPoseControllable? realTarget;

    public PoseControllable Source => source;

    public PoseInterpolation PoseInterpolation => interpolation;

    public float Weight => weight;

    /// <summary>A target set while running covers the template's; none clears both.</summary>
    public IPoseControllable? Target
    {
        get => realTarget ?? designerTarget;
        set
        {
            realTarget = value;
            if (value is null)
                designerTarget = null;
        }
    }
}
