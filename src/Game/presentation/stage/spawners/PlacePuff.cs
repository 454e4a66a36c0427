namespace Quorvix.Pelmora.Presentation;

/// <summary>
/// A puff of candy smoke at a character's place, for the moment in which one character gives way to the next: the one that
/// goes leaves in it, and the one that comes steps out of it, so the place is never seen standing empty between the two.
/// A puff asked for again while it is still bursting stays one puff.
/// </summary>
public sealed class PlacePuff : Component
{
    public ParticleSystem Puff { get; set; } = null!;

    public void Play() => Puff.Play();

    /// <summary>Calls off a puff that nobody can see, burst or still to burst, so that none drifts on afterwards.</summary>
    public void Hush()
    {
        Puff.Stop();
        Puff.Clear();
    }
}
