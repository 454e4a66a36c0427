namespace Quorvix.Pelmora.Softbody;

/// <summary>
/// Cuts an accessory made for the plain head to the head of the character that puts it on: a brim that its ears would run
/// through, or a strap that would cross them.
/// </summary>
public interface IAccessoryTailor
{
    void Fit(AccessoryEntity accessory);
}
