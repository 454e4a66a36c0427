namespace Quorvix.Pelmora.Damage;

/// <summary>
/// Shrinks a loose piece away as it comes near the lens of the camera that shows the game, and lets it grow back as it
/// leaves, as the puffs of a blast dwindle there: the shot that broke a wall may fly on, and the camera with it, right
/// through where it stood, and a brick tumbling by the lens filled a third of the picture. Whole from <see cref="Reach"/>
/// metres before the lens on, and gone nearer than a third of that; a piece drawn bigger than a brick (<see cref="Across"/>),
/// as the shard of a pumpkin, and a thing grown larger than its model, as a ball that swells on its bounce, begin as much
/// further off.
/// </summary>
public sealed class LensDwindle : Component
{
    // Small enough not to be seen; none at all would leave nothing to turn the piece's normals back by.
    private const float Least = 0.01f;

    // A brick from corner to corner: what Reach is measured for.
    private const float Plain = 0.75f;

    private Vector3 size;

    public float Reach { get; set; } = 4f;

    /// <summary>How big the piece is drawn, from corner to corner of its bounds; none given, it counts as a brick.</summary>
    public float Across { get; set; }

    protected override void OnCreate() => size = Transform.LocalScale;

    // Switched off, the piece is whole again: a spent bullet that is picked up flies at its own size.
    protected override void OnDisable() => Transform.LocalScale = size;

    protected override void OnLateFrame()
    {
        if (CameraLocator.Service.OutputCamera is not { } camera || !camera.IsAlive())
            return;

        Transform lens = camera.Transform;
        float depth = Vector3.Dot(Transform.Position - lens.Position, lens.Forward);
        float grown = MathF.Max(Transform.Parent?.WorldScale.X ?? 1f, 1f);
        float reach = Reach * grown * MathF.Max(Across / Plain, 1f);
        Transform.LocalScale = size * MathF.Max(Mathx.SmoothStep(0f, 1f, (depth / reach - 1f / 3f) * 1.5f), Least);
    }
}
