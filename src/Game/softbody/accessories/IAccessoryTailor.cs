namespace Quorvix.Pelmora.Softbody;

/// <summary>
/// Cuts an accessory made for the plain head to the head of the character that puts it on: a brim that its ears would run
/// through, or a strap that would cross them; and presses down the hair that the accessory covers.
/// </summary>
public interface IAccessoryTailor
{
    void Fit(AccessoryEntity accessory);

    /// <summary>
    /// Makes what fitting the accessory to this head takes, on the window's other thread, for a head about to put it on: the
    /// frame that puts it on then shows it fitted, and the hair under it pressed. <paramref name="accessory"/> may be the
    /// template's sleeping instance, which is only read.
    /// </summary>
    Task FitAhead(AccessoryEntity accessory);

    /// <summary>The accessory has come off the head, knocked off or taken away: the hair that it pressed down stands again.</summary>
    void TakenOff(AccessoryEntity accessory);
}
