namespace Quorvix.Pelmora.HubScreens;

/// <summary>What the hub's bullets button shows and does.</summary>
public sealed record BulletLibraryWidgetData(bool New, Action? OnButtonClicked, bool Animate = false);
