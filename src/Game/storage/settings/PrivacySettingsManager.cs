/*
 * The properties pass through to the current record, and the methods put a yes-or-no reading on
 * top of them, without asking for a save.
 */
namespace Quorvix.Pelmora.Storage;

/// <summary>Reads and changes the <see cref="PrivacySettings"/>.</summary>
public sealed class PrivacySettingsManager(Func<PrivacySettings> getter) : AbstractSettingsManager<PrivacySettings>(getter)
{
    public int AnalyticsOptOut { get => MySettings.AnalyticsOptOut; set => MySettings.AnalyticsOptOut = value; }
    public int AttributionOptOut { get => MySettings.AttributionOptOut; set => MySettings.AttributionOptOut = value; }
    public bool AdsConsentGiven { get => MySettings.AdsConsentGiven; set => MySettings.AdsConsentGiven = value; }

    /// <summary>
    /// Compares with 0 rather than 1, so a stored 2 or -1 also counts as opted out.
    /// </summary>
    public bool AnalyticsIsOptedOut() => AnalyticsOptOut != 0;

    public bool AttributionIsOptedOut() => AttributionOptOut != 0;

    /// <summary>
    /// True on a fresh record, whose consent defaults to true.
    /// </summary>
    public bool AdsConsentWasGiven() => AdsConsentGiven;

    public void OptOutAnalytics() => AnalyticsOptOut = 1;

    public void OptInAnalytics() => AnalyticsOptOut = 0;

    public void OptOutAttribution() => AttributionOptOut = 1;

    public void SetAdsConsent(bool hasConsent) => AdsConsentGiven = hasConsent;
}
