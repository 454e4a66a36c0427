namespace Quorvix.Engine.UI;

/// <summary>The shapes of the letters. All lengths are in ems, so one answer serves every size.</summary>
public interface ITypeface
{
    /// <summary>How far the pen moves on after the character.</summary>
    float Advance(int codePoint);

    /// <summary>The character's picture; none when it has no ink.</summary>
    GlyphField? Draw(int codePoint);

    /// <summary>Whether the character has a shape of its own, rather than a stand-in.</summary>
    bool Has(int codePoint) => true;

    /// <summary>
    /// Says that labels will show the characters of these texts, so that a typeface whose drawing is slow can draw them on
    /// another thread ahead of the frame that first shows each. The texts are only read, and must not change.
    /// </summary>
    void DrawAhead(IReadOnlyList<string> texts)
    {
    }
}
