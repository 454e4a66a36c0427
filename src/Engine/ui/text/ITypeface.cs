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
}
