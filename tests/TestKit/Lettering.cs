using Quorvix.Engine.UI;

namespace Quorvix.Testing;

/// <summary>Sets the typeface words are laid out in, and puts the one before back on disposal.</summary>
public sealed class Lettering : IDisposable
{
    private readonly ITypeface before = Typeface.Current;

    private Lettering(ITypeface typeface) => Typeface.Current = typeface;

    public static IDisposable Use(ITypeface typeface) => new Lettering(typeface);

    public void Dispose() => Typeface.Current = before;
}
