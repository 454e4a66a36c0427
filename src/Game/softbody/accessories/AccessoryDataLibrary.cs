namespace Quorvix.Pelmora.Softbody;

/// <summary>The catalogue of accessories, for the character screens.</summary>
public sealed class AccessoryDataLibrary : AbstractLibrary<AccessoryData>;
