namespace Quorvix.Pelmora.Damage;

/// <summary>
/// Beside a number: the body it came up from, and how far its digits have been moved out of the way of other numbers, of
/// hits' words and of the picture's sides.
/// </summary>
public sealed class DamageNumberPlace : Component
{
    /// <summary>
    /// How far the struck jelly reaches across the picture beside the number, in canvas units; none for a prop. The number
    /// flies from where the hit landed, but its digits stand on its own side of the jelly rather than over the middle of it,
    /// so that the hit is seen: they pop out beside the body as they swell.
    /// </summary>
    public (float Left, float Right)? BodySpan { get; set; }

    /// <summary>
    /// How far the digits stand over (or, below 0, under) where the number flies, clear of a newer number's, in canvas units.
    /// </summary>
    public float Lift { get; set; }

    /// <summary>How far the headshot's shake may carry the digits this frame, in canvas units.</summary>
    public float EdgeShake { get; set; }

    /// <summary>
    /// How far the digits stand under (or, above 0, over) where they fly, clear of a hit's word that came to stand on them,
    /// in canvas units.
    /// </summary>
    public float OffWord { get; set; }

    /// <summary>The jelly the number stands beside, measured again each frame; none for a prop or a burst jelly.</summary>
    public SoftbodySolver? Body { get; set; }

    /// <summary>
    /// Takes <paramref name="span"/> as how far the struck jelly now reaches across the picture beside the digits, each side
    /// moving toward it at no more than <paramref name="step"/> canvas units: the digits stand out further as the body comes
    /// at them, and glide rather than jump.
    /// </summary>
    public void Remeasure((float Left, float Right) span, float step)
    {
        if (BodySpan is not var (left, right))
            return;

        BodySpan = (Math.Clamp(span.Left, left - step, left + step), Math.Clamp(span.Right, right - step, right + step));
    }
}
