/*
 * Writes out the hub tune as bars of chords and melody and hands it to Song, which renders the
 * loop. Five sections of eight bars, at eight steps of 0.25 seconds each, make 80 seconds.
 */
using static Quorvix.Pelmora.Content.Song.Players;

namespace Quorvix.Pelmora.Content;

/// <summary>"Wobble On", the loop behind the hub and the matches.</summary>
internal static class MainTheme
{
    /// <summary>
    /// Seven bars only: each use adds an eighth. Song doesn't check the length of a tune, so a
    /// ninth step would sound over the next bar, and a "-" that opens a bar holds nothing.
    /// </summary>
    private static readonly Song.Bar[] verse =
    [
        new("C", "E5 . G5 E5 C6 - G5 ."),
        new("Am", "A5 . E5 A5 G5 - E5 ."),
        new("F", "F5 . A5 F5 D5 E5 F5 A5"),
        new("G", "G5 - - D5 G5 . . ."),
        new("C", "E5 . G5 E5 C6 - D6 C6"),
        new("E7", "B5 . G#5 E5 D6 - B5 ."),
        new("F G7", "C6 A5 F5 A5 B5 G5 D5 F5"),
    ];

    /// <summary>
    /// G7 leads back to C, both into the second verse and over the loop's seam; the C7 of the
    /// ending leads to the chorus's F.
    /// </summary>
    private static readonly Song.Bar turnaround = new("C G7", "E5 - C5 . . G4 B4 D5");
    private static readonly Song.Bar ending = new("C C7", "E5 D5 C5 - . . . .");

    private static readonly Song.Bar[] chorus =
    [
        new("F", "A5 - - C6 - - A5 ."),
        new("G", "B5 - - D6 - - B5 ."),
        new("Em", "G5 - B5 - E6 - D6 B5"),
        new("Am", "C6 - - A5 - - . ."),
        new("Dm", "F5 - A5 - D6 - C6 A5"),
        new("Fm", "G#5 - - C6 - - G#5 F5"),
        new("C A7", "E5 - G5 - A5 - C#6 -"),
        new("Dm G7", "D6 - A5 F5 G5 - . ."),
    ];

    private static readonly Song.Bar[] tiptoe =
    [
        new("Am", "A4 . C5 . E5 D5 C5 ."),
        new("Am", ". . A5 . A5 G5 E5 ."),
        new("F", "F4 . A4 . C5 B4 A4 ."),
        new("F", ". . F5 . F5 E5 C5 ."),
        new("Dm", "D5 . F5 . A5 G5 F5 ."),
        new("D7", "F#5 . A5 . C6 B5 A5 ."),
        new("G", "G5 . G5 . B5 . B5 ."),
        new("G7", "D6 . B5 . G5 F5 D5 ."),
    ];

    /// <summary>
    /// Must stay below the bars, which would still be null if this ran first.
    /// </summary>
    public static AudioClip Clip { get; } = new Song(
        beatsPerMinute: 120,
        new([.. verse, turnaround], Marimba),
        new([.. verse, ending], Marimba | Bells | Backbeat),
        new(chorus, Whistle | Horns | Backbeat),
        new(tiptoe, Marimba),
        new([.. verse, turnaround], Marimba | Whistle | Bells | Horns | Backbeat)).Clip("Music/WobbleOn");
}
