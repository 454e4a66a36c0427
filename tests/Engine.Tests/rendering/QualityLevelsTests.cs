/*
 * Sets a quality level under one host, quits that host, and expects a second host on the same data
 * folder to read the level back.
 */
using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.Tests.Rendering;

public class QualityLevelsTests
{
    [Fact]
    public void The_level_is_kept_between_runs()
    {
        using var folder = new TempFolder();
        var options = new HostOptions { DataFolder = folder.Path };
        using (var first = new TestHost(options))
        {
            QualityLevels.Current = 1;
            first.Host.Quit();
        }

        using var second = new TestHost(options);
        Assert.Equal(1, QualityLevels.Current);
    }
}
