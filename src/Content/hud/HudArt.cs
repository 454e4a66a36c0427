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
        /// The match's dark capsules, ringed in white as the level badges are, so that over a night sky or a dark wall an
        /// emptied health bar still shows its length and the experience counter and the aim's hint keep their shape.
        /// </summary>
        public static Sprite RingedPill => Art.Load("hud/ringed_pill");

        public static Sprite Splat(Tone tone) => Art.Toned("hud/splat", tone);

        /// <summary>The jelly icon in another flavour.</summary>
        public static Sprite JellyIn(Tone tone) =>
            Art.Load("icons/jelly", (Color.Rgb(0xB0F76E), tone.Light), (Color.Rgb(0x45BF24), tone.Base));
    }
}
