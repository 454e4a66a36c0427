using Quorvix.Engine.Desktop;
using Quorvix.Engine.Desktop.Tests;

namespace Quorvix.Pelmora.Content.Tests;

/// <summary>
/// A ball of jelly as the real window draws it under a blue sky and a sun from the upper left: the liquorice look is the
/// flavour's to ask for, and a jelly that does not is lit as a gummy, however dark it is.
/// </summary>
public sealed class JellyColourTests() : InAWindow(320, 180)
{
    // How far the ball goes from its dark colour towards its light one, by luminance, where it faces the sun and at its
    // edge on the lower right, where the light that came in gathers.
    private (float Sunlit, float Rim) Drawn(Material jelly)
    {
        var camera = new SceneObject("Camera") { Transform = { Position = new Vector3(0f, 3f, -10f) } }
            .Add(new Camera { Background = Color.Blue });
        Atmosphere.Sky = Materials.Sky("Sky", Color.Rgb(0x4FA8FF), Color.Rgb(0xD6F1FF));
        new SceneObject("Sun").Add<Sun>().Transform.Euler = new Vector3(48f, 35f, 0f);
        new SceneObject("Jelly") { Transform = { Position = new Vector3(0f, 3f, 0f) } }
            .AddModel(Shapes.Ball(2f, sides: 48).Mesh, jelly);
        window.Step();
        Screenshot picture = window.Capture();

        float light = jelly.GetColor(SoftbodyVisuals.JellyLight).Luminance, dark = jelly.GetColor(SoftbodyVisuals.JellyDark).Luminance;
        float Share(float x, float y) =>
            (picture.At(camera.WorldToScreen(new Vector3(x, 3f + y, -MathF.Sqrt(4f - (x * x) - (y * y)))).XY).Luminance - dark)
            / (light - dark);
        return (Share(-0.5f, 0.1f), Share(0.9f, -1.6f));
    }

    public static TheoryData<string, Material, bool> Jellies => new()
    {
        { "the liquorice wolf", Characters.JellyOf(Character.WolfBlack), true },
        { "the wolf's colours as a gummy", Materials.Jelly("Wolf", Color.Rgb(0xB584FA), Color.Rgb(0x260C4A)), false },
        { "a burnt jelly darkened", Materials.Jelly("Burnt", Color.Rgb(0xB0704A), Color.Rgb(0x2C1419)), false },
        { "cola", Materials.Jelly("Cola", Color.Rgb(0xC77A3A), Color.Rgb(0x6B2410)), false },
    };

    // The liquorice wolf was shaded as black candy because its dark colour was under a threshold of brightness: a burnt or
    // a tinted jelly a little darker than the darkest gummies turned liquorice too, with no one asking for it.
    [Theory]
    [MemberData(nameof(Jellies))]
    public void Only_a_liquorice_jelly_is_shaded_as_black_candy(string jelly, Material material, bool liquorice)
    {
        var (sunlit, rim) = Drawn(material);

        Assert.True(liquorice ? sunlit < 0.18f : sunlit > 0.21f, $"{jelly}: {sunlit:0.00} of the way to its light colour in the sun");
        Assert.True(rim > 0.6f, $"{jelly}: only {rim:0.00} of the way to its light colour at its edge");
    }
}
