namespace Jellbrawl.Playtest;

/// <summary>One way of playing the game. It may read state to decide and to check, but gets past screens only by input.</summary>
internal abstract class Scenario
{
    /// <summary>Launches the game, plays, and leaves its figures with the tester. It fails by throwing.</summary>
    public abstract void Play(Tester tester);
}
