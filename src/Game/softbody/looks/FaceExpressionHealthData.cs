namespace Quorvix.Pelmora.Softbody;

/// <summary>The face for a health fraction up to and including this one.</summary>
public sealed record FaceExpressionHealthData(FaceExpression Expression, float PercentHealthRequired);
