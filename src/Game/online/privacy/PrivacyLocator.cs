namespace Quorvix.Pelmora.Online;

/// <summary>Holds the tracking-permission service.</summary>
public static class PrivacyLocator
{
    public static IPrivacyService Service { get; set; } = PrivacyServiceFactory.CreateService();
}

/// <summary>Chooses the tracking-permission service for this system.</summary>
public static class PrivacyServiceFactory
{
    public static IPrivacyService CreateService() => new NullPrivacyService();
}
