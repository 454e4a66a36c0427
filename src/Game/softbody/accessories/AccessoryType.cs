namespace Quorvix.Pelmora.Softbody;

/// <summary>The kind of slot that an accessory sits in.</summary>
public enum AccessoryType
{
    None = 0,
    BigHat = 1,
    SmallHat = 2,
    Headband = 3,
    Stabbed = 4,
    Eyewear = 5,
}
