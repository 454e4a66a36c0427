/*
 * Checks how a quality level is picked from a device's clock speed, memory and screen, and that a
 * later start applies the player's own choice instead of detecting again.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class QualityTests
{
    [Theory]
    [InlineData(2000, 4000, 1080, 2400, 0)]
    [InlineData(0, 3000, 720, 1600, 1)]
    [InlineData(2200, 16000, 1080, 1920, 2)]
    [InlineData(2200, 200000, 1080, 1920, 3)]
    public void The_level_follows_the_power_for_each_pixel(int megahertz, int megabytes, int width, int height, int level)
    {
        using var host = new TestHost();
        var device = new DeviceConfig(width, height, megabytes, ProcessorCount: 8, megahertz);
        Assert.Equal(level, new QualityChooser(device).DetermineQualityLevel(null));
        // An unknown clock speed of 0 still yields a level, but logs one error.
        Assert.Equal(megahertz < 1 ? 1 : 0, host.TakeErrors().Count);
    }

    [Fact]
    public void Only_the_first_start_detects_and_later_ones_keep_the_chosen_level()
    {
        using var host = new TestHost();
        host.Catalog.Add("Quality/ExtraSettings", () => new ExtraQualitySettings { Data = [new(30, 10), new(60, 20)] });
        host.Catalog.Add("Quality/ChooserConfig", () => new QualityChooserConfig());
        Assert.True(host.Finish(new QualitySettingsInitializer().CheckAndApplyQualitySettings()));

        // Picks a level that differs from the detected one, so that a second detection would show.
        int chosen = QualityLevels.Current == 3 ? 2 : 3;
        QualitySettingsEx.SetQualityLevel(chosen, ShadowDistanceMode.ZoomIn);
        Assert.Equal(20, QualityLevels.Active.ShadowDistance);

        Assert.False(host.Finish(new QualitySettingsInitializer().CheckAndApplyQualitySettings()));
        // The level is kept, while the shadow distance goes from the zoomed-in 20 back to 60.
        Assert.Equal((chosen, 60f), (QualityLevels.Current, QualityLevels.Active.ShadowDistance));
    }
}
