namespace Quorvix.Pelmora.Devtools;

/// <summary>Only starts its scene, whose own objects try the asset libraries.</summary>
public sealed class AddressableLibraryWorkbench : AbstractWorkbench;
