using Quorvix.Engine.Services;

namespace Quorvix.LocalServices;

/// <summary>Advertisements that are ready at once and are only a card saying so, shown for a moment over everything.</summary>
public sealed class LocalAdNetwork(LocalNetwork network) : IAdNetwork
{
    /// <summary>How long an advertisement that failed to load waits before it looks at the connection again.</summary>
    public const float RetrySeconds = 10f;

    public IAdFormat Interstitial { get; } = new Format(network);
    public IAdFormat Rewarded { get; } = new Format(network);

    public Task StartAsync(AdSettings settings) => network.RequestAsync();

    // There is nothing to consent to, and the form says so rather than leave its button doing nothing.
    public void ShowConsentForm() => ContentStore.LoadNow<Template>(StandIns.ConsentForm)?.Instantiate().KeepAcrossScenes();

    private sealed class Format(LocalNetwork network) : IAdFormat
    {
        private bool retrying;

        public bool IsLoaded { get; private set; }
        public bool RetriesLoading { get; set; }

        public async Task LoadAsync()
        {
            try
            {
                if (network.Health != ServiceHealth.Working)
                    await network.RequestAsync();
                IsLoaded = true;
            }
            catch (ServiceRequestException) when (RetriesLoading && !retrying)
            {
                RetryAsync().Forget();
                throw;
            }
        }

        public async Task ShowAsync(string placement)
        {
            if (!IsLoaded)
                throw new ServiceRequestException(LocalNetwork.RefusedCode, "No advertisement is loaded.");
            IsLoaded = false;
            network.ThrowIfDown();
            SceneObject? card = ContentStore.LoadNow<Template>(StandIns.AdCard)?.Instantiate();
            card?.KeepAcrossScenes();
            await Wait.RealSeconds(StandIns.AdSeconds);
            card?.Destroy();
        }

        private async Task RetryAsync()
        {
            retrying = true;
            while (!IsLoaded)
            {
                await Wait.RealSeconds(RetrySeconds);
                IsLoaded |= network.Health == ServiceHealth.Working;
            }

            retrying = false;
        }
    }
}
