namespace Quorvix.Pelmora.Damage;

/// <summary>Hears what happens to the prop on its object, to give it a sound.</summary>
public interface IPropFeedback
{
    void OnImpactForce(Vector3 force);

    void OnImpactVelocity(PropVelocityData propVelocityData);

    void OnBreak(Vector3 force);
}
