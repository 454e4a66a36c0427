using Quorvix.Engine.Physics;

namespace Quorvix.Engine.Cameras;

/// <summary>Tells the <see cref="ClearShotCamera"/> on its object which cameras have something between them and their subject.</summary>
public sealed class SightCheck : Component
{
    public LayerMask Obstacles { get; set; }

    public bool IsObscured(VirtualCamera camera)
    {
        Shot shot = camera.Update();
        if (shot.Subject is not { } subject)
            return false;

        // From the subject's end, because a ray does not meet what it starts in, and the camera may be inside a wall.
        Vector3 line = shot.Position - subject;
        return PhysicsWorld.CastRay(new Ray(subject, line), line.Length(), Obstacles, out _, triggers: false);
    }
}
