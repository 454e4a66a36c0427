namespace Jellbrawl.Playtest;

/// <summary>The game did something that it must not.</summary>
internal sealed class PlaytestFailure(string message) : Exception(message);
