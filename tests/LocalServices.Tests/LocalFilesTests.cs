using Quorvix.Engine.Services;

namespace Quorvix.LocalServices.Tests;

/// <summary>
/// Exercises the local account, score, line file, insight and network services against a temporary
/// folder. SignIn builds a new LocalGameServices over that same folder, so calling it again stands
/// for a restart of the game and shows what reached the disk. The host drives the asynchronous
/// calls and is disposed before the folder it works in.
/// </summary>
public sealed class LocalFilesTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly TestHost host;

    public LocalFilesTests()
    {
        host = new TestHost(new HostOptions { DataFolder = folder.Path });
    }

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void The_account_outlives_the_run_and_a_damaged_one_is_kept_aside()
    {
        host.Finish(SignIn().RenameAsync("Bob"));
        Assert.Equal("Bob", SignIn().PlayerName);

        // Valid JSON that holds no account, so the check covers damaged content and not just text
        // that fails to parse.
        File.WriteAllText(folder.File(LocalGameServices.FileName), "{}");

        Assert.Equal("", SignIn().PlayerName);
        Assert.True(File.Exists(folder.File(LocalGameServices.FileName + ".unreadable-1")));
    }

    [Fact]
    public void An_account_that_cannot_be_opened_is_a_refused_sign_in_and_is_left_as_it_is()
    {
        host.Finish(SignIn().RenameAsync("Bob"));

        // The exclusive handle makes the file impossible to open while its content stays good; the
        // last assertion shows that it was neither replaced nor moved aside.
        using (File.Open(folder.File(LocalGameServices.FileName), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Throws<ServiceRequestException>(SignIn);

        Assert.Equal("Bob", SignIn().PlayerName);
    }

    [Fact]
    public void A_score_that_could_not_be_written_is_written_by_the_next_post()
    {
        LocalGameServices services = SignIn();
        // Holding the draft open makes the save fail while the account file itself stays free.
        string draft = folder.File(LocalGameServices.FileName + ".new");
        using (File.Open(draft, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
            Assert.Throws<ServiceRequestException>(() => host.Finish(services.PostScoreAsync("TotalXp", 50, "{}")));

        // Posts the same 50 through the same instance, so a service that skipped the write for an
        // unchanged score would fail here.
        host.Finish(services.PostScoreAsync("TotalXp", 50, "{}"));

        Assert.Equal(50, host.Finish(SignIn().GetNeighboursAsync("TotalXp", 5)).Single().Score);
    }

    [Fact]
    public void A_file_of_lines_stays_bounded_and_keeps_the_newest()
    {
        var file = new LineFile("lines.txt", largestSize: 100);
        for (int i = 0; i < 200; i++)
            file.Append($"line {i}");

        // The 200 lines come to well over 1,000 bytes. The bound covers the folder as a whole and
        // allows twice largestSize.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(path => new FileInfo(path).Length), 1, 200);
        Assert.Equal("line 199", File.ReadLines(folder.File("lines.txt")).Last());
    }

    [Fact]
    public void Remote_values_arrive_once_started_and_a_late_subscriber_is_told_too()
    {
        var insights = new LocalInsights(new LocalNetwork()) { Values = new() { ["Key"] = "7" } };
        int early = 0, late = 0;
        insights.WhenValuesArrive(() => early++);
        host.Run(1f);
        Assert.Equal((0, "none"), (early, insights.GetValue("Key", "none")));

        insights.Start();
        host.Run(0.1f);
        insights.WhenValuesArrive(() => late++);
        host.Run(0.1f);

        // Both counts must be exactly 1: the early subscriber is not told again when the late one
        // joins.
        Assert.Equal((1, 1, "7"), (early, late, insights.GetValue("Key", "none")));
    }

    [Fact]
    public void A_stalled_request_ends_as_the_network_does_next()
    {
        var network = new LocalNetwork { Health = ServiceHealth.Stalling };
        Task request = network.RequestAsync();
        host.Run(5f);
        Assert.False(request.IsCompleted);

        // The request is already waiting, so it has to notice the change of health and fail with
        // the offline code.
        network.Health = ServiceHealth.Offline;

        Assert.Equal(LocalNetwork.OfflineCode, Assert.Throws<ServiceRequestException>(() => host.Finish(request)).Code);
    }

    private LocalGameServices SignIn()
    {
        var services = new LocalGameServices(new LocalNetwork());
        host.Finish(services.StartAsync("test"));
        host.Finish(services.SignInAsync());
        return services;
    }
}
