namespace Jellbrawl.Playtest;

/// <summary>A walk from the hub through some of its screens and back. The run is then cut off without saving.</summary>
internal abstract class Tour
{
    protected static Progress Progress => StorageLocator.Service.Progress;
    protected static IHubView Hub => ViewLocator.Service.Require<IHubView>();

    /// <summary>Starts in the hub, and leaves each screen with Escape.</summary>
    public abstract void Take(Tester tester, bool lateSave);

    /// <summary>Sums up, on one line, what the tour changes; a restart must give the same line.</summary>
    public abstract string Kept();
}
