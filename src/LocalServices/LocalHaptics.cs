using Quorvix.Engine.Services;

namespace Quorvix.LocalServices;

/// <summary>A desk has nothing to shake, so the pulses are only counted.</summary>
public sealed class LocalHaptics : IHaptics
{
    public int LightPulses { get; private set; }
    public int MediumPulses { get; private set; }
    public int HeavyPulses { get; private set; }

    public void PulseLight() => LightPulses++;

    public void PulseMedium() => MediumPulses++;

    public void PulseHeavy() => HeavyPulses++;
}
