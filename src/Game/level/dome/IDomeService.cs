namespace Quorvix.Pelmora.Level;

/// <summary>The dome over an arena, which throws flying characters back in.</summary>
public interface IDomeService
{
    Vector3 GetClosestPointOnDome(Vector3 position);

    /// <summary>Points out of the dome.</summary>
    Vector3 GetDomeSurfaceNormal(Vector3 surfacePoint);

    /// <summary>Starts guarding each character, given by its object and by the transform of its centre of mass.</summary>
    void SetTargets(SceneObject[] targetGOs, Transform[] targets);
}
