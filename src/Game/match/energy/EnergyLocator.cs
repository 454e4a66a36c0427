namespace Quorvix.Pelmora.Match;

/// <summary>Where the match energy is found. It always exists.</summary>
public static class EnergyLocator
{
    public static EnergySystem Service => PerRun<EnergySystem>.Instance;
}
