namespace Quorvix.Engine.UI;

/// <summary>Holds the typeface of all labels. Until the platform gives one, text is measured by rule of thumb.</summary>
public static class Typeface
{
    public static ITypeface Current { get; set; } = new Estimate();

    private sealed class Estimate : ITypeface
    {
        public float Advance(int codePoint) => codePoint == ' ' ? 0.3f : LineBreaks.IsIdeographic(codePoint) ? 1f : 0.6f;

        public GlyphField? Draw(int codePoint) => null;
    }
}
