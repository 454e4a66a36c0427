/*
 * Checks how a vibration request becomes motor pulses, using a recording motor that appends one
 * letter for each pulse. The motor, the coroutine runner and the player's setting have to be in
 * place before the request, and running the host for a second gives a repeated pulse time to end.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class HapticsTests
{
    /// <summary>
    /// A length of zero or below asks for one pulse, whereas 0.11 seconds of light vibration
    /// repeats it five times.
    /// </summary>
    [Theory]
    [InlineData(true, VibrationIntensity.Heavy, 0f, "H")]
    [InlineData(true, VibrationIntensity.Medium, -1f, "M")]
    [InlineData(true, VibrationIntensity.Light, 0.11f, "LLLLL")]
    [InlineData(true, VibrationIntensity.Light, 0.01f, "")]
    [InlineData(true, VibrationIntensity.None, 0f, "")]
    [InlineData(false, VibrationIntensity.Light, 0.5f, "")]
    public void A_request_pulses_as_long_as_it_asks_unless_vibration_is_off(
        bool enabled, VibrationIntensity intensity, float length, string pulses)
    {
        using var host = new TestHost();
        var motor = new Motor();
        host.Host.Services.Set<IHaptics>(motor);
        CoroutineLocator.Service = new SceneObject("Routines").Add<CoroutineRunner>();
        StorageLocator.Service.Settings.GameManager.SetVibrationEnabled(enabled);

        HapticFeedbackCaller.HapticVibration(intensity, length);
        host.Run(1);
        Assert.Equal(pulses, motor.Pulses);
    }

    private sealed class Motor : IHaptics
    {
        public string Pulses { get; private set; } = "";

        public void PulseLight() => Pulses += "L";

        public void PulseMedium() => Pulses += "M";

        public void PulseHeavy() => Pulses += "H";
    }
}
