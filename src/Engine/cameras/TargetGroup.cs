namespace Quorvix.Engine.Cameras;

/// <summary>Things to be framed together. Its object stays at their weighted centre; its rotation is its owner's to set.</summary>
public sealed class TargetGroup : Component
{
    private readonly List<Member> members = [];

    /// <summary>One that was destroyed leaves by itself.</summary>
    public IReadOnlyList<Member> Members => members;

    public void Add(Transform target, float weight, float radius)
    {
        members.Add(new Member(target, weight, radius));
        Update();
    }

    public void Remove(Transform? target) => members.RemoveAll(member => member.Target == target);

    public void Clear() => members.Clear();

    internal void Update()
    {
        members.RemoveAll(static member => member.Target.IsDestroyed);
        (Vector3 sum, float weight) = (Vector3.Zero, 0f);
        foreach (Member member in members)
            (sum, weight) = (sum + member.Target.Position * member.Weight, weight + member.Weight);
        if (weight > 0f)
            Transform.Position = sum / weight;
    }

    protected override void OnEnable() => CameraSystem.Current.Groups.Add(this);

    protected override void OnDisable() => CameraSystem.Current.Groups.Remove(this);

    public readonly record struct Member(Transform Target, float Weight, float Radius);
}
