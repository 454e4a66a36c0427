namespace Quorvix.Pelmora.Attractors;

/// <summary>Holds the run's one <see cref="AttractorService"/>.</summary>
public static class AttractorLocator
{
    public static AttractorService Service => PerRun<AttractorService>.Instance;
}
