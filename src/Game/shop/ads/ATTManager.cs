/*
 * Settles the tracking consent in a routine at start, then initialises the social service and
 * passes the consent on; each return from pause resumes that service.
 */
namespace Quorvix.Pelmora.Shop;

/// <summary>Asks for the tracking permission where there is one, and hands the consent to the social network.</summary>
public sealed class ATTManager : Component
{
    protected override void OnStart() => StartRoutine(AskAndPassOn());

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused)
            SocialLocator.Service.Resume();
    }

    private static IEnumerator AskAndPassOn()
    {
        IPrivacyService privacy = PrivacyLocator.Service;
        privacy.Initialize();
        if (privacy.CanRequestPermission)
            yield return privacy.RequestPermissionRoutine();

        // With the permission unknown, the consent stored in the settings decides; otherwise the
        // permission itself does.
        bool consent = privacy.HasUnknownPermission
            ? StorageLocator.Service.Settings.PrivacyManager.AdsConsentWasGiven()
            : privacy.HasGrantedPermission;
        SocialLocator.Service.Initialize();
        SocialLocator.Service.SetAdvertiserTrackingEnabled(consent);
    }
}
