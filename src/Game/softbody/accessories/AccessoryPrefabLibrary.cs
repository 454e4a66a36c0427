namespace Quorvix.Pelmora.Softbody;

/// <summary>Each accessory as it is worn in a match.</summary>
public sealed class AccessoryPrefabLibrary : EnumToTemplateAssetLibrary<Accessory>;
