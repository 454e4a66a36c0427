namespace Quorvix.Engine.Softbody;

/// <summary>Particles that pull each other back to their rest shape, wherever that shape has moved and turned to.</summary>
/// <param name="Frequency">How fast the cluster alone would ring, in radians a second. Higher is firmer.</param>
/// <param name="Hardening">How much firmer it gets under strain, so that a body can be soft and still never tear.</param>
/// <param name="Anchor">An earlier cluster that settles this one's twist where its particles lie on a line, or -1.</param>
public sealed record ShapeCluster(int[] Particles, float Frequency, float Hardening, int Anchor = -1);
