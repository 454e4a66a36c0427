namespace Quorvix.Pelmora.Presentation;

/// <summary>
/// How far the aiming camera must stand further back for both fighters to fit inside the picture with room to the sides and
/// the top, all of each fighter: ears, hats and the launcher too, and under the top the aim line as it is drawn. It is worked
/// out for the shot that the camera settles on, so the answer does not chase the camera's own damping.
/// </summary>
internal sealed class AimMargin
{
    // A shot that could only fit them from across the arena is left to the other rules.
    private const float MostBack = 6f;

    private static readonly LayerMask Worn = LayerMask.Of(GameLayers.Softbody, GameLayers.Accessory);

    private readonly MeshRenderer[] parts;
    private readonly LineRenderer[] lines;
    private readonly VirtualCamera? camera;
    private readonly float margin;

    public AimMargin(ShotSource camera, float margin, params SceneObject[] fighters)
    {
        (this.camera, this.margin) = (camera as VirtualCamera, margin);
        parts = [.. fighters
            .SelectMany(fighter => fighter.FindAllInChildren<MeshRenderer>())
            .Where(part => Worn.Contains(part.SceneObject.Layer))];
        lines = [.. fighters
            .SelectMany(fighter => fighter.FindAllInChildren<ProjectileTrajectory>())
            .Select(trajectory => trajectory.LineRenderer)];
    }

    /// <summary>The back-off wanted from the target as it stands, which already holds <paramref name="current"/>.</summary>
    public float Wanted(Transform target, float current)
    {
        if (camera is not { Body: { } body, Aim: { } aim } || parts.Length == 0 || margin >= 0.5f)
            return 0f;

        Quaternion turn = Quaternion.Euler(0f, MathF.Atan2(target.Forward.X, target.Forward.Z) * Mathx.RadToDeg, 0f);
        var shot = new Shot(target.Position + turn * body.Offset, Quaternion.Identity, camera.Lens);
        shot.TurnToShow(target.Position + target.Rotation * aim.TargetOffset, aim.Place);

        // A point at (x, y, z) before the lens is inside the margin once the camera is as far back as |x| asks.
        Quaternion toLens = shot.Rotation.Inverted;
        Vector2 room = 2f * (new Vector2(0.5f) - new Vector2(margin, margin * Screen.Aspect)) * shot.Lens.Spread;
        float more = float.NegativeInfinity;
        foreach (MeshRenderer part in parts)
        {
            if (!part.IsActiveAndEnabled)
                continue;

            Bounds bounds = part.Bounds;
            for (int corner = 0; corner < 8; corner++)
            {
                var point = new Vector3(
                    (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                    (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                    (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
                Vector3 local = toLens * (point - shot.Position);
                more = MathF.Max(more, MathF.Abs(local.X) / room.X - local.Z);
                more = MathF.Max(more, local.Y / room.Y - local.Z);
            }
        }

        // A steep aim, or one at a balcony, lifts the line over the fighters: its top stays in the picture too. Its far end
        // stops short of the opponent or at the top of a lob, so it asks nothing of the sides.
        foreach (LineRenderer line in lines)
        {
            foreach (Vector3 point in line.Points)
            {
                Vector3 local = toLens * (point - shot.Position);
                more = MathF.Max(more, local.Y / room.Y - local.Z);
            }
        }

        return float.IsFinite(more) ? Mathx.Clamp(current + more, 0f, MostBack) : 0f;
    }
}
