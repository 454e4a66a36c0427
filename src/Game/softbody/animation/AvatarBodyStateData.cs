namespace Quorvix.Pelmora.Softbody;

/// <summary>How firmly a body holds itself: the springs of some magnet groups, and three solver settings.</summary>
/// <param name="LerpCurve">Maps the lost share of health to how much of this state shows. Without one, none does.</param>
public readonly record struct AvatarBodyStateData(
    Curve? LerpCurve, MagnetGroupConfig[]? MagnetGroupConfigs, float SolverDamping, float SolverWorldLinearInertiaScale,
    Vector3 SolverGravity);
