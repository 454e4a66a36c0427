namespace Quorvix.Pelmora.Rewards;

/// <summary>The first world, where the road begins. It always shows as reached.</summary>
public sealed class ProgressRoadStartLevel : ProgressRoadSectionLevel
{
    protected override void Display()
    {
        base.Display();
        SetCompleted(true);
        HideClaimHint();
        FillCardsAsync().Forget();
    }

    private async Task FillCardsAsync()
    {
        Projectile[] bullets = await AssetLibraryLocator.Service.Require<WorldDataLibrary>().ReadAsync(World, data => data.Projectiles);
        if (!IsDestroyed)
            FillCards(bullets);
    }
}
