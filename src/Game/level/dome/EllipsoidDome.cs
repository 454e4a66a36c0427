namespace Quorvix.Pelmora.Level;

/// <summary>
/// A dome that is solid only where a character is about to meet it: each gets a stop that slides over the surface.
/// </summary>
public sealed class EllipsoidDome : Component, IDomeService
{
    public Template SurfaceStopPrefab { get; set; } = null!;
    public Ellipsoid Data { get; set; } = new();

    public Vector3 EllipsoidCenter => Transform.Position;

    public Vector3 GetClosestPointOnDome(Vector3 position) => Data.GetClosestPointOnEllipsoid(EllipsoidCenter, position);

    public Vector3 GetDomeSurfaceNormal(Vector3 surfacePoint) => Data.GetSurfaceNormal(EllipsoidCenter, surfacePoint);

    public void SetTargets(SceneObject[] targetGOs, Transform[] targets)
    {
        foreach (var (owner, target) in targetGOs.Zip(targets))
        {
            var place = GetClosestPointOnDome(target.Position);
            SurfaceStopPrefab.Instantiate<DomeSurfaceStop>(place, Quaternion.Identity, Transform)
                .Set(this, target, owner.FindInChildren<GoreController>());
        }
    }

    protected override void OnCreate() => DomeLocator.Set(this);

    protected override void OnDestroy() => DomeLocator.Unset(this);
}
