namespace Quorvix.Pelmora.Content.Tests;

/// <summary>A full bar reads full in every character's colour: the fill stands out of the dark trough and keeps its hue.</summary>
public sealed class HealthBarColourTests : InTheHub
{
    // The trough's face and its lit rim, as hud/ringed_pill paints them, and the contrast that a filled bar keeps with each.
    private static readonly (Color Trough, float Contrast)[] Behind = [(Color.Rgb(0x2F1C73), 4.5f), (Color.Rgb(0x4B35A8), 3f)];

    // The body of the fill, as its white picture shades it before the character's colour is laid over it.
    private static readonly Color Body = Color.Rgb(0xEAEAEA);

    [Fact]
    public void Every_characters_bar_stands_out_of_its_trough_in_its_own_hue()
    {
        HealthBarWidget bar = MatchBars().OpponentHealthBar;

        var faults = new List<string>();
        foreach (Character character in Figures.Keys)
        {
            Color jelly = Color.Rgb(Figures.Of(character).Light);
            bar.SetColor(jelly);
            Color shown = bar.CurrentHealthBar.Color * Body;
            float[] contrasts = Array.ConvertAll(Behind, behind => Contrast(shown, behind.Trough));
            float turned = HueDistance(jelly, bar.CurrentHealthBar.Color);
            if (Behind.Where((behind, i) => contrasts[i] < behind.Contrast).Any() || turned > 8f)
                faults.Add($"{character} {jelly.ToHex()} -> {bar.CurrentHealthBar.Color.ToHex()}: contrast "
                    + $"{string.Join(" / ", contrasts.Select(c => c.ToString("0.00")))}, hue {turned:0.0}°");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Lightened to the cap, a pale jelly's bar (the tutorial's dummy, a lilac bunny, a bone-white one) read as a grey, empty
    // bar; it is deepened to a candy's colour. A dark or already colourful jelly's bar keeps the colour it had.
    [Fact]
    public void A_pale_jellys_bar_is_candy_coloured_and_a_dark_or_bright_ones_is_left_as_it_was()
    {
        HealthBarWidget bar = MatchBars().PlayerHealthBar;

        var faults = new List<string>();
        int pale = 0;
        foreach (Character character in Figures.Keys)
        {
            Color jelly = Color.Rgb(Figures.Of(character).Light);
            bar.SetColor(jelly);
            Color shown = bar.CurrentHealthBar.Color;
            if (jelly.Luminance > 0.7f && Chroma(jelly) < 0.3f)
            {
                pale++;
                // The tutorial's dummy is the first pale jelly a player meets; its periwinkle was near white.
                float more = character == AvatarBlueprint.Dummy.TutorialCharacter ? 0.2f : 0.05f;
                if (Saturation(shown) < Saturation(Clamped(jelly, bar)) + more)
                    faults.Add($"pale {character} {jelly.ToHex()} -> {shown.ToHex()}");
            }
            else if (jelly.Luminance < 0.5f || Chroma(jelly) > 0.7f)
            {
                Color clamped = Clamped(jelly, bar);
                if (Vector3.Distance(shown.ToVector3(), clamped.ToVector3()) > 0.01f)
                    faults.Add($"{character} {jelly.ToHex()} -> {shown.ToHex()}, not {clamped.ToHex()}");
            }
        }

        Assert.True(pale > 0, "No pale jelly to try.");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The bar's colour with only its brightness held between the bar's bounds.
    private static Color Clamped(Color color, HealthBarWidget bar)
    {
        float luminance = 0.2126f * color.R + 0.7152f * color.G + 0.0722f * color.B;
        float factor = Math.Clamp(luminance, bar.MinimumColorBrightness, bar.MaximumColorBrightness) / luminance;
        return Color.From(new Vector4(Vector3.Clamp(color.ToVector3() * factor, Vector3.Zero, Vector3.One), 1f));
    }

    private static float Chroma(Color c) => MathF.Max(c.R, MathF.Max(c.G, c.B)) - MathF.Min(c.R, MathF.Min(c.G, c.B));

    private static float Saturation(Color c) => Chroma(c) / MathF.Max(MathF.Max(c.R, MathF.Max(c.G, c.B)), 1e-3f);

    private static float Contrast(Color a, Color b)
    {
        float la = Relative(a), lb = Relative(b);
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    private static float Relative(Color c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);

    private static float Linear(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);

    private static float HueDistance(Color a, Color b)
    {
        float d = MathF.Abs(Hue(a) - Hue(b)) % 360f;
        return MathF.Min(d, 360f - d);
    }

    private static float Hue(Color c)
    {
        float max = MathF.Max(c.R, MathF.Max(c.G, c.B)), min = MathF.Min(c.R, MathF.Min(c.G, c.B)), d = max - min;
        if (d <= 1e-4f)
            return 0f;
        float h = max == c.R ? (c.G - c.B) / d % 6f : max == c.G ? (c.B - c.R) / d + 2f : (c.R - c.G) / d + 4f;
        return (h * 60f + 360f) % 360f;
    }

    // The match's health bars, loaded over the hub as a match loads them.
    private HealthBarView MatchBars()
    {
        EnterHub();
        SceneLoader.LoadNow(SceneNames.GameplayUi);
        Test.Step();
        return (HealthBarView)Views.Require<IHealthBarView>();
    }
}
