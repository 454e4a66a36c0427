/*
 * Colours as 0xRRGGBB constants without an alpha byte, so Gold, 0xFFC928, is red 255, green 201,
 * blue 40. WeaponShapes imports them statically and hands them to Paint, Gradient and its own
 * finishes.
 */
namespace Quorvix.Pelmora.Content;

/// <summary>The paint box that bullets and guns share.</summary>
internal static class WeaponPaint
{
    /// <summary>
    /// Paints both the pupil of WeaponShapes.Eye and the sockets and teeth gaps of Skull, so a
    /// change shows in both.
    /// </summary>
    public const uint Ink = 0x2B2150;
    public const uint Coal = 0x3F3D5C;
    public const uint Iron = 0x69718F;
    public const uint Steel = 0xCBD8EC;
    public const uint White = 0xFBF8FF;
    public const uint Cream = 0xFFF0CE;
    public const uint Gold = 0xFFC928;
    public const uint Brass = 0xE0A030;
    public const uint Copper = 0xE5834A;
    public const uint Pine = 0xEBB56C;
    public const uint Oak = 0xC98441;
    public const uint Walnut = 0x8E4F2C;
    public const uint Red = 0xF03A47;
    public const uint Wine = 0xA92350;
    public const uint Orange = 0xFF8424;
    public const uint Yellow = 0xFFDB30;
    public const uint Lime = 0x8DEB35;
    public const uint Green = 0x2DB45A;
    public const uint Teal = 0x20C9BC;
    public const uint Sky = 0x55D9FF;
    public const uint Blue = 0x2F7DF5;
    public const uint Violet = 0x9550F2;
    public const uint Pink = 0xFF6FB8;
}
