/*
 * Checks the text made from a camera angle and its settings, including the order of its sections.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class CameraSettingsTextTests
{
    [Fact]
    public void A_copied_angle_has_its_number_then_each_section_with_the_group_lines_after_those_of_the_aim()
    {
        var lens = new CameraGeneralSettings { VerticalFOV = 40f, NearClipPlane = 1f, FarClipPlane = 600f, Dutch = -2.5f };
        var group = new CameraGroupComposerSettings { ScreenX = 0.5f, CenterOnAwake = true, MaximumDistance = 30f };

        // The null section adds no lines, not even a heading.
        string[] lines = CameraSettingsText.Of(CameraAngle.Observing, [lens, null, group]).Split('\n');

        Assert.Equal(["Camera Settings [5]:", "---Lens---", "Vertical FOV: 40", "Near Clip Plane: 1", "Far Clip Plane: 600", "Dutch: -2.5"],
            lines[..6]);
        Assert.Equal(("---Aim---", "Screen X: 0.5", "Maximum Distance: 30", ""), (lines[6], lines[13], lines[^2], lines[^1]));
        // Six lines up to the end of the lens, 23 for the aim and group, and the empty string
        // after the last line break make 30.
        Assert.Equal(6 + 15 + 8 + 1, lines.Length);
        Assert.DoesNotContain(lines, line => line.StartsWith("Center", StringComparison.Ordinal));
    }
}
