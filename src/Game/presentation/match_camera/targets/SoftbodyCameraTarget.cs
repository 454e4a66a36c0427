namespace Quorvix.Pelmora.Presentation;

/// <summary>A calm point near a character for cameras to frame: it sits out the wobble, and hurries only when left behind.</summary>
public sealed class SoftbodyCameraTarget : Component, ISoftbodyDependency
{
    public Transform Target { get; set; } = null!;
    public FollowTargetSettings Settings { get; set; } = null!;

    public void SetSoftbody(SoftbodyActor softbody)
    {
    }

    public void OnSpawned(SoftbodySolver solver) => Transform.SetParent(null);

    public void OnDespawn() => this.IfAlive()?.SceneObject.Destroy();

    protected override void OnFrame()
    {
        if (!Target.IsAlive())
            return;

        float distance = Vector3.Distance(Transform.Position, Target.Position);
        if (distance < Settings.MinDistance)
            return;

        float urgency = Ease.InCirc.Evaluate(Mathx.InverseLerp(Settings.MinDistance, Settings.MaxDistance, distance));
        float speed = Mathx.Lerp(Settings.MinSpeed, Settings.MaxSpeed, urgency);
        Transform.Position = Vector3.MoveTowards(Transform.Position, Target.Position, speed * Time.Delta);
    }
}
