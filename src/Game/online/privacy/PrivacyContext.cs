namespace Quorvix.Pelmora.Online;

/// <summary>Where the privacy screen was opened from.</summary>
public enum PrivacyContext
{
    None = 0,
    Welcome = 1,
    Settings = 2,
}
