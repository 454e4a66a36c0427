/*
 * Forwards to the colour's own WithAlpha and returns its result.
 */
namespace Quorvix.Pelmora.Core;

/// <summary>Colour helpers.</summary>
public static class ColorUtils
{
    public static Color ColorWithAlpha(Color color, float alpha) => color.WithAlpha(alpha);
}
