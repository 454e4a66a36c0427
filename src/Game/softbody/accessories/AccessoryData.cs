namespace Quorvix.Pelmora.Softbody;

/// <summary>The catalogue entry of an accessory: how it is obtained.</summary>
public sealed class AccessoryData : LibraribleObject
{
    public Accessory Accessory => (Accessory)Id;

    public CharacterData.ObtainabilityData Obtainability { get; set; } = new();

    public CharacterItemObtainabilityData ObtainabilityData { get; set; } = new();
}
