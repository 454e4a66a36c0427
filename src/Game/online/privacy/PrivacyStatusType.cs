namespace Quorvix.Pelmora.Online;

/// <summary>The player's answer to the system's tracking prompt.</summary>
public enum PrivacyStatusType
{
    Unknown = 0,
    Denied = 1,
    Granted = 2,
}
