namespace Quorvix.Pelmora.Audio;

/// <summary>Tells the feedbacks on its object when the body hits something fast enough to be heard.</summary>
public sealed class PropVelocityTrigger : Component, ICollisionEnter
{
    private IPropFeedback[] propFeedbacks = [];

    public float MinVelocityThreshold { get; set; } = 2f;

    /// <summary>From this speed up an impact sounds at its group's own level; slower ones, up to 12 dB over it.</summary>
    public float MaxVelocity { get; set; } = 6f;

    public void OnCollisionEntered(in Collision collision)
    {
        if (collision.RelativeVelocity.LengthSquared() <= MinVelocityThreshold * MinVelocityThreshold)
            return;
        foreach (var feedback in propFeedbacks)
            feedback.IfAlive()?.OnImpactVelocity(new PropVelocityData(collision.RelativeVelocity, MinVelocityThreshold, MaxVelocity));
    }

    protected override void OnCreate() => propFeedbacks = FindAll<IPropFeedback>();
}
