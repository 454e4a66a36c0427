namespace Quorvix.Pelmora.Rewards;

/// <summary>A reward entity that holds a model, which is destroyed with it.</summary>
public abstract class ModelRewardEntity : RewardEntity
{
    public enum UiB
    {
        None = 0,
        Content = 1,
    }

    protected Transform Content => Bindings.Get<Transform>(UiB.Content);

    public abstract void SetSceneObject(SceneObject model);

    public override void Complete()
    {
    }
}

/// <summary>Holds an accessory, enlarged.</summary>
public sealed class AccessoryRewardEntity : ModelRewardEntity
{
    private const float Scale = 1.4f;

    public override void SetSceneObject(SceneObject model)
    {
        model.Transform.SetParent(Content, keepWorldPose: false);
        model.Transform.LocalScale = new Vector3(Scale);
    }
}

/// <summary>Holds a bullet, which keeps the size and the turn that it was spawned with.</summary>
public sealed class BulletRewardEntity : ModelRewardEntity
{
    public override void SetSceneObject(SceneObject model)
    {
        model.Transform.SetParent(Content);
        model.Transform.LocalPosition = Vector3.Zero;
    }
}

/// <summary>Holds a weapon as its template places it.</summary>
public sealed class WeaponRewardEntity : ModelRewardEntity
{
    public override void SetSceneObject(SceneObject model) => model.Transform.SetParent(Content, keepWorldPose: false);
}
