namespace Quorvix.Pelmora.Softbody;

/// <summary>Hears of soft bodies touching colliders. Every touching particle raises one event in every step.</summary>
public interface ISoftbodyCollisionHandler
{
    /// <summary>For the first particle of a body to touch the collider.</summary>
    void OnSoftbodyCollisionEnter(SoftbodyCollisionData collision);

    /// <summary>For every other touch, in the same step and in later ones.</summary>
    void OnSoftbodyCollisionStay(SoftbodyCollisionData collision);

    /// <summary>After the first step without a touch. Only the collider and the body of the record mean anything.</summary>
    void OnSoftbodyCollisionExit(SoftbodyCollisionData collision);
}
