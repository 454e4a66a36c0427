namespace Quorvix.Pelmora.Online;

/// <summary>Holds the social-network service.</summary>
public static class SocialLocator
{
    public static ISocialService Service { get; set; } = SocialServiceFactory.GetService();
}

/// <summary>Chooses the social-network service for this system.</summary>
public static class SocialServiceFactory
{
    public static ISocialService GetService() => new SocialDummyService();
}
