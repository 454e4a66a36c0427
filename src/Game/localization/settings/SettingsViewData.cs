namespace Quorvix.Pelmora.Localization;

/// <summary>The data of the <see cref="SettingsView"/>.</summary>
public sealed class SettingsViewData : ViewData;
