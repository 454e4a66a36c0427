/*
 * Kills a separate saving process after a short random delay, fifteen times over, and loads the
 * folder it leaves, so each round continues from the save that survived the last one.
 */
using System.Diagnostics;

namespace Quorvix.Pelmora.Tests;

public sealed class KilledWhileSavingTests
{
    [Fact]
    public void A_process_killed_at_any_moment_leaves_a_whole_save()
    {
        using var folder = new TempFolder();
        var dice = new Dice(7);
        int before = 0;
        for (int round = 0; round < 15; round++)
        {
            string[] arguments = [Path.Combine(AppContext.BaseDirectory, "EndlessSaver.dll"), folder.Path];
            using Process saver = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            Assert.Equal("saving", saver.StandardOutput.ReadLine());
            Thread.Sleep(dice.Between(0, 40));
            saver.Kill();
            saver.WaitForExit();

            using var host = new TestHost(new HostOptions { DataFolder = folder.Path });
            StorageLocator.Service.LoadLocal();
            Progress progress = StorageLocator.Service.Progress;
            Assert.True(progress.XpProgressManager.Xp > before);
            // Experience and sessions must match, so a save mixing two moments fails here. The
            // assignment also raises the floor that the next round has to pass.
            Assert.Equal(before = progress.XpProgressManager.Xp, progress.GameplayStatsManager.SessionsPlayed);
        }
    }
}
