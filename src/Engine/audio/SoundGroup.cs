namespace Quorvix.Engine.Audio;

/// <summary>A named sound. Each play takes one of its variations, never the same one twice running.</summary>
public sealed record SoundGroup(string Name, string Bus, IReadOnlyList<AudioClip> Variations)
{
    /// <summary>The linear level, which a play multiplies by a factor of its own.</summary>
    public float Volume { get; init; } = 1;

    public float Pitch { get; init; } = 1;

    /// <summary>The share by which a play may be off <see cref="Pitch"/>, either way.</summary>
    public float PitchSpread { get; init; }

    /// <summary>How many plays may sound at once. One more stops the oldest.</summary>
    public int MaxVoices { get; init; } = 4;

    /// <summary>
    /// A play this soon after the group last started joins that play, at the louder of the two levels, instead of laying
    /// the same sound over itself. Zero lets every play start anew.
    /// </summary>
    public float JoinSeconds { get; init; }

    /// <summary>The groups that start together with this one.</summary>
    public IReadOnlyList<string> ChildGroups { get; init; } = [];

    /// <summary>The groups that start when a play of this one has run to its end.</summary>
    public IReadOnlyList<string> EndLinkedGroups { get; init; } = [];
}
