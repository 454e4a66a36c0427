namespace Quorvix.Pelmora.Content;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    /// <summary>Outlines, shadows, and text on light panels.</summary>
    public static readonly Color Ink = Color.Rgb(0x24124D);

    /// <summary>The bars that frame a film in the match, and those around a window of another shape than the screen's.</summary>
    public static readonly Color Curtain = Color.Rgb(0x120829);

    /// <summary>Text of second rank on purple.</summary>
    public static readonly Color Lilac = Color.Rgb(0xD9CFFF);

    /// <summary>
    /// What lies between a popup and the screen behind it: dark enough that the buttons of a wider panel behind, which peek
    /// out past the popup's edges, sink into the background instead of standing beside it as if they could be pressed.
    /// </summary>
    public static readonly Color Dim = Color.Rgb(0x1C0C47, 0.78f);

    public static readonly Tone Night = new(0x4F38AE, 0x3A2689, 0x2C1A6E);
    public static readonly Tone Panel = new(0x8568F2, 0x5B3FD1, 0x3A2689);
    public static readonly Tone Paper = new(0xFFFFFF, 0xF6F0FF, 0xC9BCF0);

    /// <summary>Confirm. The pieces in content/art/skin are drawn in this tone, and recoloured from it.</summary>
    public static readonly Tone Go = new(0xA8F56E, 0x5FD832, 0x2F9A1E);

    /// <summary>The main action, and coins.</summary>
    public static readonly Tone Play = new(0xFFEE7A, 0xFFC928, 0xE0820F);

    /// <summary>Gems, information, and the player's side.</summary>
    public static readonly Tone Info = new(0x92E8FF, 0x2EC7FF, 0x167FD9);

    /// <summary>Danger, closing, and the opponent.</summary>
    public static readonly Tone Danger = new(0xFF97A8, 0xFF4F6D, 0xC21F4B);

    /// <summary>Buttons of second rank.</summary>
    public static readonly Tone Plain = new(0xB9A3FF, 0x8A6BFA, 0x5436C4);

    public static readonly Tone Pink = new(0xFFB0DB, 0xFF62B0, 0xC92F84);
    public static readonly Tone Muted = new(0xCEC4F2, 0x9F92D6, 0x63569E);

    public static readonly Tone Common = new(0xCBE2F7, 0x8FB4D9, 0x587DB0);
    public static readonly Tone Rare = new(0xFFCF7D, 0xFF9F2E, 0xD4620F);
    public static readonly Tone Epic = new(0xE3A6FF, 0xC257FF, 0x8229CF);
    public static readonly Tone Legendary = new(0xFFF9B8, 0xFFE14D, 0xE69A14);

    public static Tone Of(ProjectileRarity rarity) => rarity switch
    {
        ProjectileRarity.Common => Common,
        ProjectileRarity.Rare => Rare,
        ProjectileRarity.Epic => Epic,
        ProjectileRarity.Legendary => Legendary,
        _ => Muted,
    };
}
