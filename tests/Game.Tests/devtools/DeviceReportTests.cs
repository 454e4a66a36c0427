/*
 * Checks that device information is posted to a web form when asked for explicitly, with a
 * recording poster in place of the real one.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class DeviceReportTests
{
    [Fact]
    public void The_report_is_not_posted_by_the_game_and_has_the_forms_fields_when_it_is()
    {
        using var host = new TestHost();
        var poster = new Poster();
        host.Host.Services.Set<IFormPoster>(poster);
        var info = new ProfilerDeviceInfo();
        // Even with a poster installed, this call sends nothing; posting takes the explicit call
        // on BroadCasterData.
        host.Finish(info.PostDeviceInfo());
        Assert.Empty(poster.Fields);

        Assert.Equal(Outcome.Success, host.Finish(info.BroadCasterData.Post()));
        // The keys run without a gap, and in this order, from entry.35 to entry.52.
        Assert.Equal(Enumerable.Range(35, 18).Select(number => $"entry.{number}"), poster.Fields.Keys);
        Assert.Equal(("", "1920"), (poster.Fields["entry.35"], poster.Fields["entry.50"]));
        // A second instance must give the same hash, written as 32 lower-case hexadecimal digits.
        Assert.Equal($"{new DeviceInfoBroadCasterData().Hash:x32}", poster.Fields["entry.52"]);

        poster.Error = "Refused";
        Assert.Equal(Outcome.Failed, host.Finish(info.BroadCasterData.Post()));
        Assert.Equal("Refused", Assert.Single(host.TakeErrors()).Message);
    }

    private sealed class Poster : IFormPoster
    {
        public IReadOnlyDictionary<string, string> Fields { get; private set; } = new Dictionary<string, string>();
        public string? Error { get; set; }

        public Task<string?> PostAsync(string form, IReadOnlyDictionary<string, string> fields)
        {
            Fields = fields;
            // A null error means success; other text makes the post fail and is logged.
            return Task.FromResult(Error);
        }
    }
}
