namespace Quorvix.Pelmora.Presentation;

/// <summary>
/// A puff of candy smoke at a character's place, for the moment in which one character gives way to the next: the one that
/// goes leaves in it, and the one that comes steps out of it, so the place is never seen standing empty between the two.
/// </summary>
public sealed class PlacePuff : Component
{
    private int playedAt = -1;

    public ParticleSystem Puff { get; set; } = null!;

    /// <summary>Once in a frame, however many ask: a character that gives way to the next asks as it goes and as that comes.</summary>
    public void Play()
    {
        if (playedAt == Time.FrameCount)
            return;
        playedAt = Time.FrameCount;
        Puff.Play();
    }
}
