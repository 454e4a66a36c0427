// Saves over and over until a test kills it. In every whole save the xp equals the number of sessions.
using var host = new Host(new HostOptions { DataFolder = args[0] });
StorageService storage = StorageLocator.Service;
storage.LoadLocal();
for (bool first = true; ; first = false)
{
    storage.Progress.GameplayStatsManager.IncrementSessionsPlayed();
    storage.Progress.XpProgressManager.Xp++;
    storage.SetAndSaveLocal();
    if (first)
        Console.WriteLine("saving");
}
