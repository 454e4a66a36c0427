/*
 * Checks both sources of web time: the HTTP one against a TcpListener on loopback, the local one
 * against a LocalNetwork of a given health. The tests expect a failed request to come back as the
 * Error of its HeadResponse, not as an exception. Listen hands the HTTP tests a started server
 * with its address, while TestHost steps frames until the local answer is there.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quorvix.Engine.Services;

namespace Quorvix.LocalServices.Tests;

public class WebTimeTests
{
    private const string Date = "Mon, 04 Jan 2027 12:00:00 GMT";

    [Theory]
    [InlineData("204 No Content\r\nDate: " + Date, Date, false)]
    [InlineData("200 OK\r\nDate: yesterday", "yesterday", false)]
    [InlineData("200 OK", null, false)]
    [InlineData("503 Service Unavailable\r\nDate: " + Date, null, true)]
    public async Task A_real_server_is_sent_a_head_request_and_its_date_is_passed_on(string answer, string? date, bool fails)
    {
        using TcpListener server = Listen(out string url);
        // Not awaited yet, since this same method must play the server before the request can end.
        Task<HeadResponse> asking = new HttpWebTime([url]).HeadAsync(url, TimeSpan.FromSeconds(30), default);

        using TcpClient client = await server.AcceptTcpClientAsync();
        using var reader = new StreamReader(client.GetStream());
        Assert.Equal("HEAD /generate_204 HTTP/1.1", await reader.ReadLineAsync());
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {answer}\r\nConnection: close\r\n\r\n"));

        HeadResponse response = await asking;
        // The 503 row sends a Date and still expects null with an error: a failed status outweighs
        // the header.
        Assert.Equal((date, fails), (response.Date, response.Error != null));
    }

    [Fact]
    public async Task A_silent_server_and_a_closed_port_are_answers_and_not_exceptions()
    {
        using TcpListener server = Listen(out string url);
        var transport = new HttpWebTime([url]);
        // Nothing answers the connection, so the 50 ms limit has to end the request.
        Assert.Equal("Request timeout", (await transport.HeadAsync(url, TimeSpan.FromMilliseconds(50), default)).Error);

        server.Stop();
        Assert.NotNull((await transport.HeadAsync(url, TimeSpan.FromSeconds(30), default)).Error);
    }

    [Theory]
    [InlineData(ServiceHealth.Working, Date, true)]
    [InlineData(ServiceHealth.Failing, null, true)]
    [InlineData(ServiceHealth.Stalling, null, true)]
    [InlineData(ServiceHealth.Offline, null, false)]
    public void The_local_server_tells_the_hosts_time_while_the_services_work(ServiceHealth health, string? date, bool reachable)
    {
        using var host = new TestHost();
        var network = new LocalNetwork { Health = health };

        HeadResponse response = host.Finish(new LocalWebTime(network).HeadAsync("local", TimeSpan.FromSeconds(8), default));

        // A null date in a row also stands for an expected error.
        Assert.Equal((date, date == null), (response.Date, response.Error != null));
        Assert.Equal(reachable, new LocalConnection(network).IsReachable);
    }

    private static TcpListener Listen(out string url)
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint tells only after Start.
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        url = $"http://{server.LocalEndpoint}/generate_204";
        return server;
    }
}
