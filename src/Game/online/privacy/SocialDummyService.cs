namespace Quorvix.Pelmora.Online;

/// <summary>No social network: the game ships without one.</summary>
public sealed class SocialDummyService : ISocialService
{
    public void SetAdvertiserTrackingEnabled(bool enabled)
    {
    }

    public void Initialize()
    {
    }

    public void Resume()
    {
    }
}
