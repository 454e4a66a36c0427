/*
 * Sets a timer to end a given number of seconds from now and reads its text and elapsed flag
 * straight away.
 */
namespace Quorvix.Pelmora.Content.Tests;

public class CountdownTextTests
{
    /// <summary>
    /// 90000 seconds are 86400 + 3600, hence 01d 01h.
    /// </summary>
    [Theory]
    [InlineData(-1, "Claim!")]
    [InlineData(59, "59s")]
    [InlineData(90, "01m 30s")]
    [InlineData(3600, "01h 00m")]
    [InlineData(90000, "01d 01h")]
    public void A_countdown_shows_its_two_largest_units(int secondsLeft, string text)
    {
        using var host = new TestHost(new HostOptions { Catalog = GameContent.CreateCatalog() });
        var timer = new Timer();
        timer.Init(Time.UtcNow.AddSeconds(secondsLeft));

        Assert.Equal((text, secondsLeft < 0), (timer.TimeLeftString(), timer.Elapsed));
    }
}
