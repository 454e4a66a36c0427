namespace Quorvix.Engine.Audio;

/// <summary>Where a sound comes from, and what it moves with. The default is nowhere: it is heard as it is.</summary>
internal readonly record struct Placement(Vector3? Position, Transform? Target = null);
