namespace Quorvix.Pelmora.Softbody;

/// <summary>
/// Cuts an accessory made for the plain head to the head of the character that puts it on: a brim that its ears would run
/// through, or a strap that would cross them; and presses down the hair that the accessory covers.
/// </summary>
public interface IAccessoryTailor
{
    void Fit(AccessoryEntity accessory);

    /// <summary>The accessory has come off the head, knocked off or taken away: the hair that it pressed down stands again.</summary>
    void TakenOff(AccessoryEntity accessory);
}
