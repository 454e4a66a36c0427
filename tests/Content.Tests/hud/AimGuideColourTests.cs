using Quorvix.Engine.Desktop;
using Quorvix.Engine.Desktop.Tests;

namespace Quorvix.Pelmora.Content.Tests;

/// <summary>
/// The tutorial's aim guide as the real window draws it, seen from the side over a sandy background, with a row of the aim
/// line's white beads along the same path: the beads the player is told to turn green must show green.
/// </summary>
public sealed class AimGuideColourTests() : InAWindow(480, 270)
{
    // The share of the drawn beads' pixels that are a clear green, and of those that are white.
    private (float Green, float White) GuideSeen(float aimedDegrees)
    {
        var camera = new SceneObject("Camera") { Transform = { Position = new Vector3(-10f, 1.3f, 2.4f) } };
        camera.Transform.LookAt(new Vector3(0f, 1.3f, 2.4f));
        camera.Add(new Camera { IsOrthographic = true, OrthographicSize = 1.2f, Background = Color.Rgb(0xE8C98A) });

        Material overAll = Materials.Flat.Copy("Aim Line");
        overAll.IgnoresDepth = true;
        var line = new LineRenderer
        {
            Material = overAll,
            SortingOrder = 1,
            DotSpacing = 0.34f,
            StartWidth = 0.17f,
            EndWidth = 0.17f,
            DotOutline = Palette.Ink,
        };
        new SceneObject("Aim Line").Add(line).Transform.Position = Vector3.Zero;
        line.Points.AddRange([new Vector3(0f, 1.3f, 0.9f), new Vector3(0f, 1.3f, 4.5f)]);

        var fighter = new SceneObject("Fighter");
        TutorialAimHelp guide = new SceneObject("Stage").AddAimGuide(0f);
        Quaternion aim = Quaternion.Euler(-aimedDegrees, 0f, 0f);
        guide.SyncWithAim(fighter.Transform, () => aim);
        host.Run(1.5f);

        Screenshot picture = window.Capture();
        int green = 0, white = 0, beads = 0;
        for (int at = 0; at < picture.Pixels.Length; at += 4)
        {
            var (r, g, b) = (picture.Pixels[at] / 255f, picture.Pixels[at + 1] / 255f, picture.Pixels[at + 2] / 255f);
            bool isSand = MathF.Abs(r - 0xE8 / 255f) < 0.03f && MathF.Abs(g - 0xC9 / 255f) < 0.03f;
            beads += isSand ? 0 : 1;
            green += g > 0.75f && r < 0.35f && b < 0.35f ? 1 : 0;
            white += r > 0.9f && g > 0.9f && b > 0.9f ? 1 : 0;
        }

        Assert.True(beads > 0, "Nothing drawn over the sand.");
        return (green / (float)beads, white / (float)beads);
    }

    [Fact]
    public void Lined_up_the_guides_beads_show_a_clear_green_over_the_aim_lines_white()
    {
        var (green, white) = GuideSeen(aimedDegrees: 0f);

        Assert.True(green > 0.3f && green > 2f * white, $"Lined up, {green:P0} of the beads' pixels are green and {white:P0} white.");
    }

    [Fact]
    public void Off_the_guide_its_beads_are_white_and_none_green()
    {
        var (green, white) = GuideSeen(aimedDegrees: 30f);

        Assert.True(green < 0.01f && white > 0.3f, $"Off the guide, {green:P0} of the beads' pixels are green and {white:P0} white.");
    }
}
