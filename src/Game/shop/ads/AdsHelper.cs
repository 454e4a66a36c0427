namespace Quorvix.Pelmora.Shop;

/// <summary>The start of advertising, as the start-up awaits it.</summary>
public static class AdsHelper
{
    /// <summary>Ends when the network has started or has failed to.</summary>
    public static Task InitializeAdsAsync()
    {
        AdSdkInitializer.Initialize();
        return Wait.Until(() => AdSdkInitializer.InitializationState != Outcome.Unknown);
    }
}
