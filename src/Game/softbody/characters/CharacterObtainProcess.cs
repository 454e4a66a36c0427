namespace Quorvix.Pelmora.Softbody;

/// <summary>The ways in which a character can be had.</summary>
[Flags]
public enum CharacterObtainProcess
{
    None = 0,

    /// <summary>Bought in the collection screen.</summary>
    InViewPurchase = 1,

    Chest = 2,
    Shop = 4,
    Event = 8,
    Starter = 16,
}
