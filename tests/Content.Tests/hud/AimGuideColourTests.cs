using Quorvix.Engine.Desktop;
using Quorvix.Engine.Desktop.Tests;

namespace Quorvix.Pelmora.Content.Tests;

/// <summary>
/// The tutorial's aim guide as the real window draws it, seen from the side over a sandy background, with a row of the aim
/// line's white beads along the same path: the rings the player is told to turn green must show green, and must not pass
/// for a second row of the line's beads.
/// </summary>
public sealed class AimGuideColourTests() : InAWindow(480, 270)
{
    private static readonly Color Sand = Color.Rgb(0xE8C98A);

    // The line's first beads, with their ring, across.
    private const float LineBead = 0.17f * LineRenderer.DotRing;

    private Camera lens = null!;

    private float PerMetre => Screen.Height / (2f * lens.OrthographicSize);

    private static bool IsSand(Color seen) => MathF.Abs(seen.R - Sand.R) < 0.03f && MathF.Abs(seen.G - Sand.G) < 0.03f;

    /// <summary>The picture, and where each fully grown ring's middle stands on the screen.</summary>
    private (Screenshot Picture, Vector2[] Rings) Draw(float aimedDegrees, bool withLine = true)
    {
        var camera = new SceneObject("Camera") { Transform = { Position = new Vector3(-10f, 1.3f, 2.4f) } };
        camera.Transform.LookAt(new Vector3(0f, 1.3f, 2.4f));
        lens = camera.Add(new Camera { IsOrthographic = true, OrthographicSize = 1.2f, Background = Sand });

        if (withLine)
        {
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
        }

        var fighter = new SceneObject("Fighter");
        TutorialAimHelp guide = new SceneObject("Stage").AddAimGuide(0f);
        Quaternion aim = Quaternion.Euler(-aimedDegrees, 0f, 0f);
        guide.SyncWithAim(fighter.Transform, () => aim);
        host.Run(1.5f);

        var rings = guide.Require<ParticleSystem>().Particles.ToArray().Where(ring => ring.Age is > 0.2f and < 0.8f)
            .Select(ring => lens.WorldToScreen(guide.Transform.PointToWorld(ring.Position)))
            .Select(seen => new Vector2(seen.X, seen.Y)).ToArray();
        Assert.NotEmpty(rings);
        Screenshot picture = window.Capture();
        guide.Stop();
        return (picture, rings);
    }

    /// <summary>The colours of each ring's band, above and below its middle, where the line that runs through it is not.</summary>
    private IEnumerable<(Vector2 Ring, Color Seen)> Bands(Screenshot picture, Vector2[] rings)
    {
        float band = AimGuide.RingSize / 2f * 0.75f * PerMetre;
        foreach (var ring in rings)
        {
            yield return (ring, picture.At(ring + new Vector2(0f, band)));
            yield return (ring, picture.At(ring - new Vector2(0f, band)));
        }
    }

    // The guide is a row of targets to lay the line into, never a second line of the same beads: each grown ring has a hole
    // that one of the line's beads shows through whole, and round it a white band.
    [Fact]
    public void Each_ring_of_the_guide_has_a_hole_that_shows_a_whole_bead_of_the_aim_line_through_it()
    {
        var (picture, rings) = Draw(aimedDegrees: 30f, withLine: false);

        float bead = LineBead / 2f * PerMetre;
        foreach (var ring in rings)
        {
            foreach (var off in new[] { 0f, bead, -bead })
                Assert.True(IsSand(picture.At(ring + new Vector2(0f, off))), $"The ring at {ring} is not open {off:0} px from its middle.");
        }

        foreach (var (ring, seen) in Bands(picture, rings))
            Assert.True(seen is { R: > 0.9f, G: > 0.9f, B: > 0.9f }, $"The ring at {ring} shows {seen} for its white band.");
    }

    [Fact]
    public void Lined_up_every_ring_of_the_guide_shows_a_clear_green_round_the_aim_lines_white()
    {
        var (picture, rings) = Draw(aimedDegrees: 0f);

        foreach (var (ring, seen) in Bands(picture, rings))
            Assert.True(seen is { G: > 0.75f, R: < 0.35f, B: < 0.35f }, $"Lined up, the ring at {ring} shows {seen} for its green band.");
    }

    [Fact]
    public void Off_the_guide_its_rings_are_white_and_none_green()
    {
        var (picture, _) = Draw(aimedDegrees: 30f);

        int green = 0, white = 0, drawn = 0;
        for (int at = 0; at < picture.Pixels.Length; at += 4)
        {
            var seen = new Color(picture.Pixels[at] / 255f, picture.Pixels[at + 1] / 255f, picture.Pixels[at + 2] / 255f);
            drawn += IsSand(seen) ? 0 : 1;
            green += seen is { G: > 0.75f, R: < 0.35f, B: < 0.35f } ? 1 : 0;
            white += seen is { R: > 0.9f, G: > 0.9f, B: > 0.9f } ? 1 : 0;
        }

        Assert.True(drawn > 0, "Nothing drawn over the sand.");
        Assert.True(green < 0.01f * drawn && white > 0.3f * drawn,
            $"Off the guide, {green / (float)drawn:P0} of the drawn pixels are green and {white / (float)drawn:P0} white.");
    }
}
