using System.Runtime.CompilerServices;

namespace Quorvix.Pelmora.Content;

/// <summary>
/// How to synthesise a sound, how loud it sits in the mix and how many takes of it there are. A lead is silence before
/// the recipe's first note, for a sound that answers another which starts with it.
/// </summary>
internal sealed class SoundRecipe(
    float seconds, float volume, Action<Synth> write, int takes = 1, bool loops = false, float lead = 0,
    [CallerMemberName] string name = "")
{
    // Every group made from the recipe shares these, so a hundred bullets cost no more memory than one.
    private readonly AudioClip[] clips =
    [
        .. Enumerable.Range(0, takes).Select(take => new AudioClip($"Sounds/{name}/{take}", lead + seconds, s =>
        {
            s.Origin = lead;
            write(s);
        }) { Loops = loops }),
    ];

    /// <summary>
    /// The sound under a key. A sound with a single take is a tune or a loop, and is left in tune. One that is asked
    /// for again within a couple of frames, as when several pieces of one bullet land together, is heard once; a loop
    /// is stopped by whoever started it, so each of its plays is its own.
    /// </summary>
    public SoundGroup Group(string key, string bus, float pitch = 1) => new(key, bus, clips)
    {
        Volume = volume,
        Pitch = pitch,
        PitchSpread = takes > 1 ? 0.05f : 0,
        JoinSeconds = loops ? 0 : 0.05f,
    };
}
