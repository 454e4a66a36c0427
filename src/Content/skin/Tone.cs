namespace Quorvix.Pelmora.Content;

/// <summary>A colour of the skin with its highlight and its shade. Used as a plain colour it is the middle one.</summary>
public readonly record struct Tone(Color Light, Color Base, Color Dark)
{
    public Tone(uint light, uint middle, uint dark)
        : this(Color.Rgb(light), Color.Rgb(middle), Color.Rgb(dark))
    {
    }

    public static implicit operator Color(Tone tone) => tone.Base;

    /// <summary>A tone around any colour. Its shade leans towards the outline's purple, since black would muddy it.</summary>
    public static Tone Of(Color color) => new(color.Lighter(0.4f), color, Color.Lerp(color, Palette.Ink, 0.38f));
}
