namespace Quorvix.Pelmora.Shop;

/// <summary>The developers' advertisement: it takes two to three seconds and fails one time in five.</summary>
public sealed class MockAd : IAdCall
{
    public bool IsReady => true;
    public bool Initialized => true;

    public void Prepare()
    {
    }

    public async Task<Result<Void>> Show(AdCategory category)
    {
        await Wait.RealSeconds(Chance.Range(2f, 3f));
        if (Chance.Between(0, 4) == 0)
        {
            Log.Info("Intentional Ad Failure");
            return Result<Void>.Fail(new AdException("Ad failed to show"));
        }

        AdSdkRewardedAd.CountWatched(category);
        return Result<Void>.Success();
    }
}
