namespace Quorvix.Pelmora.Online;

/// <summary>Holds the remote configuration, which is made on first use.</summary>
public static class DynamicContentLocator
{
    public static DynamicContentService Service => PerRun<DynamicContentService>.Instance;
}
