namespace Quorvix.Pelmora.Devtools;

/// <summary>A character that stands for a moment and is then tranquilized.</summary>
public sealed class TranquilizerWorkbench : CharacterWorkbench
{
    private const int MillisecondsAwake = 2000;

    public FaceExpression DizzyFace { get; set; }

    /// <summary>The dart, which goes to the middle of the body.</summary>
    public Template TranquilizerPoint { get; set; } = null!;

    public override WorkbenchAction[] Actions => [new(Key.S, "Spawn Tranquilized", () => SpawnTranquilized().Forget())];

    protected override Task SetupAsync()
    {
        SpawnTranquilized().Forget();
        return Task.CompletedTask;
    }

    private async Task SpawnTranquilized()
    {
        if (await SpawnAsync() is not { } avatar)
            return;

        await Wait.Milliseconds(MillisecondsAwake, avatar.DestroyToken);
        avatar.SetMagnetState(MagnetCollectionType.Tranquilized);
        avatar.WeaponController.DropWeapon(Vector3.Zero);
        avatar.FaceExpressionController.SetExpression(DizzyFace);
        TranquilizerPoint.Instantiate(avatar.CenterOfMass.Transform);
    }
}
