namespace Quorvix.Engine.Services;

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    void PulseLight();

    void PulseMedium();

    void PulseHeavy();
}
