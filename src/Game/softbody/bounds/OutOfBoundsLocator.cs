namespace Quorvix.Pelmora.Softbody;

/// <summary>Where the out-of-bounds service is found. It always exists.</summary>
public static class OutOfBoundsLocator
{
    public static OutOfBoundsService Service => PerRun<OutOfBoundsService>.Instance;
}
