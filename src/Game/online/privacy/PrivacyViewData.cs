namespace Quorvix.Pelmora.Online;

/// <summary>The data of the <see cref="PrivacyView"/>.</summary>
public sealed class PrivacyViewData : ViewData;
