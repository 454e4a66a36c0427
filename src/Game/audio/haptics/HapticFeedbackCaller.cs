namespace Quorvix.Pelmora.Audio;

/// <summary>The only way in which the game makes the device vibrate.</summary>
public static class HapticFeedbackCaller
{
    private const string CoroutineTag = "RepetetiveVibration";

    /// <summary>One pulse, or with a length a train of them in game time. Nothing while the player has vibration off.</summary>
    public static void HapticVibration(
        VibrationIntensity intensity, float vibrationLength = 0, float delayBetweenVibrations = 0.02f)
    {
        if (!StorageLocator.Service.Settings.GameManager.VibrationEnabled)
            return;
        if (vibrationLength <= 0)
        {
            Vibrate(intensity);
            return;
        }

        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(delayBetweenVibrations);
        CoroutineLocator.Service.Run(RepetetiveVibration(intensity, vibrationLength, delayBetweenVibrations), CoroutineTag);
    }

    public static void Vibrate(VibrationIntensity intensity)
    {
        IHaptics? haptics = Host.Current.Services.Find<IHaptics>();
        switch (intensity)
        {
            case VibrationIntensity.Light:
                haptics?.PulseLight();
                break;
            case VibrationIntensity.Medium:
                haptics?.PulseMedium();
                break;
            case VibrationIntensity.Heavy:
                haptics?.PulseHeavy();
                break;
        }
    }

    public static IEnumerator RepetetiveVibration(
        VibrationIntensity intensity, float vibrationDuration, float delayBetweenVibrations)
    {
        var pause = RoutineWait.Seconds(delayBetweenVibrations);
        for (int left = (int)(vibrationDuration / delayBetweenVibrations); left > 0; left--)
        {
            Vibrate(intensity);
            yield return pause;
        }
    }
}
