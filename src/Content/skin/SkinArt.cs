namespace Quorvix.Pelmora.Content;

/// <summary>The pieces that the skin is made of: some in any tone, and some in white, to be tinted.</summary>
public static class SkinArt
{
    extension(Art)
    {
        public static Sprite Well => Art.Load("skin/well");

        /// <summary>The bottom of a <see cref="Well"/>, clear at its top: a list runs on into it, below the last whole row.</summary>
        public static Sprite WellFade => Art.Load("skin/well_fade");

        /// <summary>The dark rim at the top of a <see cref="Well"/>, laid over a list so that its rows scroll in under it.</summary>
        public static Sprite WellLip => Art.Load("skin/well_lip");

        public static Sprite Field => Art.Load("skin/field");

        /// <summary>A faceless jelly that stands where a portrait is still being taken.</summary>
        public static Sprite PortraitWait => Art.Load("skin/portrait_wait");
        public static Sprite Pill => Art.Load("skin/pill");

        /// <summary>The sunken track of a bar: shaded under its top rim and lit along its bottom one.</summary>
        public static Sprite Trough => Art.Load("skin/trough");

        /// <summary>A light pill with a dark rim: the empty track of a small bar that lies over a picture.</summary>
        public static Sprite Groove => Art.Load("skin/groove");
        public static Sprite Bubble => Art.Load("skin/bubble");
        public static Sprite BubbleTail => Art.Load("skin/bubble_tail");

        public static Sprite Rounded => Art.Load("skin/rounded");
        public static Sprite Frame => Art.Load("skin/frame");
        public static Sprite Circle => Art.Load("skin/circle");
        public static Sprite Ring => Art.Load("skin/ring");
        public static Sprite Glow => Art.Load("skin/glow");
        public static Sprite Rays => Art.Load("skin/rays");
        public static Sprite Sparkle => Art.Load("skin/sparkle");
        public static Sprite Vignette => Art.Load("skin/vignette");

        /// <summary>Clear at the top and solid at the bottom.</summary>
        public static Sprite Fade => Art.Load("skin/fade");

        /// <summary>Clear at the left and solid at the right.</summary>
        public static Sprite SideFade => Art.Load("skin/side_fade");

        /// <summary>Solid in the middle and clear at both sides.</summary>
        public static Sprite Shine => Art.Load("skin/shine");

        /// <summary>The scalloped trim that hangs under the curtain's cloth, with the soft shadow that it casts below.</summary>
        public static Sprite Hem => Art.Load("skin/hem");

        public static Sprite Button(Tone tone) => Art.Toned("skin/button", tone);

        public static Sprite RoundButton(Tone tone) => Art.Toned("skin/button_round", tone);

        public static Sprite Panel(Tone tone) => Art.Toned("skin/panel", tone);

        public static Sprite Tile(Tone tone) => Art.Toned("skin/tile", tone);

        public static Sprite Tag(Tone tone) => Art.Toned("skin/tag", tone);

        public static Sprite Tab(Tone tone) => Art.Toned("skin/tab", tone);

        public static Sprite BarFill(Tone tone) => Art.Toned("skin/bar_fill", tone);

        public static Sprite Badge(Tone tone) => Art.Toned("skin/badge", tone);

        public static Sprite Ribbon(Tone tone) => Art.Toned("skin/ribbon", tone);

        public static Sprite Card(Tone tone) => Art.Toned("skin/card", tone);

        public static Sprite Burst(Tone tone) => Art.Toned("skin/burst", tone);

        public static Sprite Wallpaper(Tone tone) => Art.Toned("skin/wallpaper", tone);

        /// <summary>A picture drawn in the three greens of <see cref="Palette.Go"/>, in another tone.</summary>
        public static Sprite Toned(string path, Tone tone) =>
            Art.Load(path, (Palette.Go.Light, tone.Light), (Palette.Go.Base, tone.Base), (Palette.Go.Dark, tone.Dark));
    }
}
