namespace Quorvix.Pelmora.Softbody;

// Shooting.
public sealed partial class Avatar
{
    public void SecondaryAttack(VibrationIntensity intensity)
    {
        HapticFeedbackCaller.HapticVibration(intensity);
    }
}
