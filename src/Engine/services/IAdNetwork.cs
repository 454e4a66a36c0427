namespace Quorvix.Engine.Services;

/// <summary>The source of advertisements.</summary>
public interface IAdNetwork
{
    IAdFormat Interstitial { get; }
    IAdFormat Rewarded { get; }

    /// <summary>Fails with a <see cref="ServiceRequestException"/>.</summary>
    Task StartAsync(AdSettings settings);

    void ShowConsentForm();
}

/// <summary>One kind of advertisement, of which one at a time is loaded and then shown.</summary>
public interface IAdFormat
{
    bool IsLoaded { get; }

    /// <summary>Whether a failed load is tried again after a while.</summary>
    bool RetriesLoading { get; set; }

    /// <summary>Fails with a <see cref="ServiceRequestException"/>.</summary>
    Task LoadAsync();

    /// <summary>Ends when the advertisement is closed; fails with a <see cref="ServiceRequestException"/> if it cannot open.</summary>
    Task ShowAsync(string placement);
}

/// <summary>What the player has consented to, and which prompts the network may show.</summary>
public sealed record AdSettings(
    bool GdprConsent, bool CcpaOptOut, bool AgeRestricted, bool OwnPrivacyDialog, bool ConsentForm, bool AsksForTracking);
