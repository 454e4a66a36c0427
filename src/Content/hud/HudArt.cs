namespace Quorvix.Pelmora.Content;

/// <summary>The pictures of the match's interface.</summary>
internal static class HudArt
{
    extension(Art)
    {
        /// <summary>A mouse with its left button lit.</summary>
        public static Sprite Mouse => Art.Toned("hud/mouse", Palette.Play);

        public static Sprite Drop(Tone tone) => Art.Toned("hud/drop", tone);

        public static Sprite Puff(Tone tone) => Art.Toned("hud/puff", tone);

        /// <summary>
        /// The sunken groove of a health bar, ringed in white as the level badge beside it is, so that an empty bar still
        /// shows its length over a night sky or a dark wall.
        /// </summary>
        public static Sprite BarTrough => Art.Load("hud/bar_trough");

        public static Sprite Splat(Tone tone) => Art.Toned("hud/splat", tone);

        /// <summary>The jelly icon in another flavour.</summary>
        public static Sprite JellyIn(Tone tone) =>
            Art.Load("icons/jelly", (Color.Rgb(0xB0F76E), tone.Light), (Color.Rgb(0x45BF24), tone.Base));
    }
}
