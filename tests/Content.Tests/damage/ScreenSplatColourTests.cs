using Quorvix.Engine.Desktop;
using Quorvix.Engine.Desktop.Tests;

namespace Quorvix.Pelmora.Content.Tests.Damage;

/// <summary>
/// The screen splat as the real window draws it, at its peak, in a jelly's colours: the pixels deep in the jelly by the
/// screen's corner, over a black background.
/// </summary>
public sealed class ScreenSplatColourTests() : InAWindow(320, 180)
{
    private Color SplatIn(uint jelly)
    {
        new SceneObject("Camera") { Transform = { Position = new Vector3(0, 0, -10) } }
            .Add(new Camera { IsOrthographic = true, OrthographicSize = 2f, Background = Color.Black });
        new SceneObject("Jelly").Add(new ScreenSplatRenderer(7.8f, 4.4f)
        {
            Material = Materials.ScreenSplat("Splat")
                .With("_Splat_Color", Color.Rgb(jelly)).With("_Splat_Color_Light", Color.Rgb(jelly)).With("_Vignette_Falloff", 4f),
        });
        Screenshot picture = window.Capture();
        return picture.At(new Vector2(3, 3));
    }

    // A colour's channels over its brightest one: what the splat's tint keeps when its paint is laid on thinner.
    private static Vector3 Tint(Color color)
    {
        float most = MathF.Max(MathF.Max(color.R, color.G), MathF.Max(color.B, 1e-3f));
        return new Vector3(color.R, color.G, color.B) / most;
    }

    private static float Saturation(Color color)
    {
        Vector3 tint = Tint(color);
        return 1f - MathF.Min(tint.X, MathF.Min(tint.Y, tint.Z));
    }

    [Theory]
    [InlineData(0x6B2410u)] // cola brown
    [InlineData(0x8A4414u)] // a punk's brown
    [InlineData(0x1E1533u)] // a black wolf
    [InlineData(0x3A1470u)] // a deep violet
    [InlineData(0x5C7A2Au)] // camouflage olive
    [InlineData(0xF2206Fu)] // a saturated pink
    public void A_dark_or_saturated_jelly_splats_in_its_own_colour(uint jelly)
    {
        Color seen = SplatIn(jelly);

        Assert.True(seen.Luminance > 0.02f, $"No jelly drawn: {seen}.");
        Vector3 gap = Vector3.Abs(Tint(seen) - Tint(Color.Rgb(jelly)));
        Assert.True(MathF.Max(gap.X, MathF.Max(gap.Y, gap.Z)) < 0.08f, $"{Color.Rgb(jelly)} splats as {seen}.");
    }

    [Theory]
    [InlineData(0xCFC2A8u)] // bone
    [InlineData(0xB7A3DEu)] // a lilac bunny
    public void A_pale_jelly_splats_in_a_candys_colour_rather_than_grey(uint jelly)
    {
        Color seen = SplatIn(jelly);

        Assert.True(Saturation(seen) > Saturation(Color.Rgb(jelly)) + 0.15f, $"{Color.Rgb(jelly)} splats as {seen}.");
    }
}
