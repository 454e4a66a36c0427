/*
 * Blends a set of magnet springs and three solver settings between full-control values and those
 * of a given state, weighted by a curve over a stored percentage. The constructor pairs each
 * magnet group of that state with its full-control config once. SetPercentage only stores a
 * number; ApplyOverrides turns it into overrides on both controllers, and ClearOverrides takes the
 * same ones off again. Both end by pushing the solver parameters.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>Lets a body sag as it loses health, by blending its full-control state toward its hurt state.</summary>
public sealed class AvatarBodyStateController
{
    private readonly SoftbodyParticleMagnetController magnetController;
    private readonly SolverParameterController parameterController;
    private readonly AvatarBodyStateData toData;
    private readonly float firmDamping;
    /// <summary>
    /// Firm and Hurt are only read, as the end points of the blend. Current is this controller's
    /// own instance, rewritten and handed over on each apply, so the full-control configs stay
    /// unchanged.
    /// </summary>
    private readonly (MagnetGroupConfig Firm, MagnetGroupConfig Hurt, MagnetGroupConfig Current)[] groups;
    private float percentage;

    public AvatarBodyStateController(
        SoftbodyParticleMagnetController magnetController, AvatarBodyStateData toData,
        SolverParameterController parameterController)
    {
        this.magnetController = magnetController;
        this.parameterController = parameterController;
        this.toData = toData;

        MagnetGroupConfigCollection fullControl = magnetController.GetMagnetConfigCollection(MagnetCollectionType.FullControl);
        firmDamping = fullControl.SolverDamping;
        groups = [.. (toData.MagnetGroupConfigs ?? []).Select(hurt =>
        {
            // First throws if the full-control collection has no config for the group, so the hurt
            // state may only name groups found there.
            MagnetGroupConfig firm = fullControl.Configs.First(config => config.Group == hurt.Group);
            return (firm, hurt, new MagnetGroupConfig(firm.Group, firm.State));
        })];
    }

    /// <summary>The lost share of health. The body changes at the next <see cref="ApplyOverrides"/>.</summary>
    public void SetPercentage(float percentage) => this.percentage = percentage;

    public void ApplyOverrides()
    {
        // Without a curve t is 0 and the full-control values are applied. If the curve gives 0.25,
        // a firm stiffness of 1000 against a hurt one of 200 becomes 800.
        float t = Mathx.Clamp01(toData.LerpCurve?.Evaluate(percentage) ?? 0);
        foreach (var (firm, hurt, current) in groups)
        {
            current.SpringStiffnessOverride = Mathx.Lerp(firm.SpringStiffnessOverride, hurt.SpringStiffnessOverride, t);
            current.SpringDampingOverride = Mathx.Lerp(firm.SpringDampingOverride, hurt.SpringDampingOverride, t);
            magnetController.ApplyOverrideGroupConfig(current.Group, current);
        }

        float inertia = Mathx.Lerp(
            SolverParameterDefaults.GroundedFullControlSolverWorldLinearInertialScale, toData.SolverWorldLinearInertiaScale, t);
        Vector3 gravity = Vector3.Lerp(SolverParameterDefaults.GroundedFullControlGravity, toData.SolverGravity, t);
        parameterController.SetParameterOverride(SolverParameter.Damping, Mathx.Lerp(firmDamping, toData.SolverDamping, t));
        parameterController.SetParameterOverride(SolverParameter.WorldLinearInertiaScale, inertia);
        parameterController.SetParameterOverride(SolverParameter.Gravity, gravity);
        parameterController.PushSolverParameters();
    }

    public void ClearOverrides()
    {
        foreach (var group in groups)
            magnetController.ClearOverrideGroupConfig(group.Current.Group);

        parameterController.ClearParameterOverride(SolverParameter.Damping);
        parameterController.ClearParameterOverride(SolverParameter.WorldLinearInertiaScale);
        parameterController.ClearParameterOverride(SolverParameter.Gravity);
        parameterController.PushSolverParameters();
    }
}
