namespace Quorvix.Pelmora.Online;

/// <summary>For systems without a tracking prompt: the permission stays unknown, so the saved consent decides.</summary>
public sealed class NullPrivacyService : IPrivacyService
{
    public bool CanRequestPermission => false;
    public bool HasGrantedPermission => false;
    public bool HasUnknownPermission => true;
    public PrivacyStatusType PrivacyStatus => PrivacyStatusType.Unknown;

    public void Initialize()
    {
    }

    public IEnumerator RequestPermissionRoutine(Action<PrivacyStatusType>? onCompleted = null)
    {
        onCompleted?.Invoke(PrivacyStatus);
        yield break;
    }
}
