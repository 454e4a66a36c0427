namespace Quorvix.Pelmora.Presentation;

/// <summary>Animates a plain transform.</summary>
public sealed class TransformTweener : TransformTweenerBase<Transform>;
