namespace Quorvix.Pelmora.Level;

/// <summary>What a hazard may do to a character.</summary>
public interface IHazardTarget
{
    SceneObject SceneObject { get; }

    /// <summary>Moving: the particles of the group "BoundsCheck". Still: the body, its centre of mass and the root.</summary>
    IEnumerable<Vector3> GetBoundsCheckPositions(TargetContext context);

    bool IsFree();

    void FallThroughGround();

    void FallThroughEverything();

    /// <summary>Pushes the particles near the origin, fading with distance.</summary>
    void AddSoftbodyForce(Vector3 force, Vector3 origin, float radius);

    void AddSoftbodyTorque(Vector3 force, ForceMode forceMode);

    void Kill();

    void MarkForDeath();

    void GoreExplode(Vector3 position, Vector3 direction, GoreType type, bool burnt);

    /// <summary>In scaled time.</summary>
    float LastTimeSetFree();

    void SetFree();

    /// <summary>Readies the body to be moved down through the floor with <see cref="SetPosition"/>.</summary>
    void PrepareSinking(MagnetCollectionType magnetCollection);

    /// <summary>Readies the body to be shaken on the spot, which takes half a second at least.</summary>
    Task PrepareShaking();

    void SetEffectColor(SoftbodyEffectColors.EffectColors effectColors);

    /// <summary>Of the rigid body.</summary>
    Vector3 GetPosition();

    Vector3 GetPosition(TargetPositionType positionType);

    void SetPosition(Vector3 position);

    /// <summary>The way that the character is told to face.</summary>
    Quaternion GetPoseRotation();

    void SetPoseRotation(Quaternion rot);
}
