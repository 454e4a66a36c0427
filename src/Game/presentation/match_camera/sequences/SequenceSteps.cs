namespace Quorvix.Pelmora.Presentation;

/// <summary>The steps that camera sequences share.</summary>
internal static class SequenceSteps
{
    public static IProjectileActor? LiveProjectile => ActorLocator.Service.QueryProjectile((ProjectileProperty.IsLive, true));

    /// <summary>Waits until the character on that object has registered.</summary>
    public static async Task<IUnitActor> UnitAsync(SceneObject owner, CancellationToken token) =>
        (await UnitsAsync(owner, owner, token)).First;

    public static async Task<(IUnitActor First, IUnitActor Second)> UnitsAsync(
        SceneObject first, SceneObject second, CancellationToken token) =>
        await TryUnitsAsync(first, second, token) ?? throw new OperationCanceledException(token);

    /// <summary>Answers nothing when cancelled.</summary>
    public static async Task<(IUnitActor First, IUnitActor Second)?> TryUnitsAsync(
        SceneObject first, SceneObject second, CancellationToken token)
    {
        do
        {
            if (ActorLocator.Service.TryGetUnit(first, out var one) && ActorLocator.Service.TryGetUnit(second, out var other))
                return (one, other);
        }
        while (await AwaitableUtils.TryWaitForNextFrame(token));

        return null;
    }

    /// <summary>Points the angle's target at something and blends to the angle.</summary>
    public static void Film(this ICameraController controller, CameraAngle angle, Transform? subject)
    {
        controller.Targets[angle].SetTarget(subject);
        controller.SetActiveAngle(angle);
    }
}
