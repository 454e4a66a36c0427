namespace Quorvix.Pelmora.Rewards;

/// <summary>A world after the first. Claiming it brings its bullets and moves the next match there.</summary>
public sealed class ProgressRoadWorldLevel : ProgressRoadSectionLevel
{
    private const int DesignedColumns = 4;

    private float defaultRootWidth;

    /// <summary>The part whose width follows the cards, which stand in two rows.</summary>
    public RectTransform Root { get; set; } = null!;

    /// <summary>The width of one column of cards.</summary>
    public float WidthAdjustmentInterval { get; set; }

    public override void SetWorldProjectiles(IReadOnlyDictionary<World, IReadOnlyList<Projectile>> projectilesByWorld)
    {
        FillCards(projectilesByWorld.GetValueOrDefault(World, []));
        AdjustRootWidth();
    }

    public override void Claim(int level)
    {
        base.Claim(level);
        GameplayEnvironmentLocator.Service.PrepareGameplayWorld().Forget();
    }

    public override void Validate()
    {
        base.Validate();
        Progress.BulletManager.TryClaimProjectiles(World).Forget();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        defaultRootWidth = Root.Width;
    }

    private void AdjustRootWidth() =>
        Root.Width = defaultRootWidth - WidthAdjustmentInterval * (DesignedColumns - (ActiveProjectileCount + 1) / 2);
}
