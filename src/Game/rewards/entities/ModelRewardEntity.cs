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
}

/// <summary>
/// Holds an accessory, enlarged, and a small one more: an apple or a little crown is a third of a sombrero's size, and at
/// the same scale would stand lost in the middle of the screen.
/// </summary>
public sealed class AccessoryRewardEntity : ModelRewardEntity
{
    private const float Scale = 1.4f;
    private const float MostScale = 4f;

    /// <summary>The least length of its longest side, in the holder's metres.</summary>
    private const float LeastSize = 0.9f;

    public override void SetSceneObject(SceneObject model)
    {
        model.Transform.SetParent(Content, keepWorldPose: false);
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalScale = Vector3.One;
        var bounds = OwnBounds(model);
        float longest = bounds.IsEmpty ? 0f : MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));
        float scale = longest > 0f ? Mathx.Clamp(LeastSize / longest, Scale, MostScale) : Scale;

        // What grows beyond the usual scale grows about its middle, which stays where the usual scale puts it.
        model.Transform.LocalScale = new Vector3(scale);
        model.Transform.LocalPosition = -bounds.Center * (scale - Scale);
    }

    /// <summary>The meshes' box in the model's own space.</summary>
    private static Bounds OwnBounds(SceneObject model)
    {
        Matrix4x4.Invert(model.Transform.LocalToWorld, out var toModel);
        var bounds = Bounds.Empty;
        foreach (var renderer in model.FindAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.Mesh is { } mesh)
                bounds = bounds.Including(mesh.Bounds.Transformed(renderer.Transform.LocalToWorld * toModel));
        }

        return bounds;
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
