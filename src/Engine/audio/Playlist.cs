namespace Quorvix.Engine.Audio;

/// <summary>Songs that play in order, round and round, at a level of their own in the mix.</summary>
public sealed record Playlist(string Name, IReadOnlyList<AudioClip> Songs, float Level = 1);
