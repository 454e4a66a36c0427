namespace Quorvix.Dravix;

/// <summary>Holds the one view service of the run.</summary>
public static class ViewLocator
{
    public static IViewService Service => PerRun<ViewService>.Instance;
}
