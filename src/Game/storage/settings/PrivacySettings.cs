namespace Quorvix.Pelmora.Storage;

/// <summary>The saved consents. An opt-out holds at any value but 0.</summary>
public sealed class PrivacySettings
{
    public int AnalyticsOptOut { get; set; }
    public int AttributionOptOut { get; set; }
    public bool AdsConsentGiven { get; set; } = true;
}
