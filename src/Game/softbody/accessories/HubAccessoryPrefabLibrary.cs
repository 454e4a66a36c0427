namespace Quorvix.Pelmora.Softbody;

/// <summary>Each accessory as the hub and the stage show it.</summary>
public sealed class HubAccessoryPrefabLibrary : EnumToTemplateAssetLibrary<Accessory>;
