namespace Quorvix.Pelmora.Softbody;

/// <summary>How a weapon or an accessory is obtained.</summary>
public sealed class CharacterItemObtainabilityData
{
    public CharacterItemObtainProcess ObtainProcess { get; set; }

    /// <summary>The world that has to be claimed before the item's character can be had; None for no such world.</summary>
    public World WorldRequirement { get; set; }
}
