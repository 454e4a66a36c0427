namespace Quorvix.Pelmora.Online;

/// <summary>The operating system's prompt for permission to track the player across applications.</summary>
public interface IPrivacyService
{
    bool CanRequestPermission { get; }
    bool HasGrantedPermission { get; }
    bool HasUnknownPermission { get; }
    PrivacyStatusType PrivacyStatus { get; }

    void Initialize();

    IEnumerator RequestPermissionRoutine(Action<PrivacyStatusType>? onCompleted = null);
}
