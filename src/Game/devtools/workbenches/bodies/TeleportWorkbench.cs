/*
 * Pressing T casts a ray down near Target and moves the first character of the spawner to the
 * scenery point it hits.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>Teleports a character onto the ground at a random place round a target.</summary>
public sealed class TeleportWorkbench : CharacterWorkbench
{
    private const float Radius = 10f;
    private const float RayHeight = 5f;

    public Transform Target { get; set; } = null!;

    public override WorkbenchAction[] Actions => [new(Key.T, "Teleport", Teleport)];

    private void Teleport()
    {
        if (Spawner.GetFirst() is not { } entity)
            return;

        Vector2 offset = Chance.InsideUnitCircle * Radius;
        // The ray starts 5 above the target and is 10 long, so ground more than 5 below the target
        // is missed and nothing moves.
        var ray = new Ray(Target.Position + new Vector3(offset.X, RayHeight, offset.Y), Vector3.Down);
        if (PhysicsWorld.CastRay(ray, 2f * RayHeight, GameLayers.Scenery, out RayHit hit))
            entity.Teleport(hit.Point).Forget();
    }
}
