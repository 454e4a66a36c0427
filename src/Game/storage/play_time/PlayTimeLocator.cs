namespace Quorvix.Pelmora.Storage;

/// <summary>Holds the live <see cref="PlayTimeService"/>, if a scene has one.</summary>
public static class PlayTimeLocator
{
    public static PlayTimeService? Service { get; internal set; }
}
