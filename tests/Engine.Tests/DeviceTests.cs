/*
 * Checks which addresses Device.OpenUrl hands to its opener, and that DesktopOpener.Open reports
 * an opener program that fails. The Device tests put a list in the opener's place, so no browser
 * starts; the DesktopOpener test runs real commands and waits for the callback.
 */
namespace Engine.Tests;

public sealed class DeviceTests
{
    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("relative/page.html")]
    [InlineData("example.com")]
    [InlineData("http://x y")]
    [InlineData("http://")]
    [InlineData("http:example.com")]
    [InlineData("ftp://example.com/")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("data:text/html,hello")]
    [InlineData(@"\\server\share")]
    [InlineData("")]
    public void Only_web_addresses_are_opened(string address)
    {
        var opened = new List<string>();
        var device = new Device { Opener = (a, _) => opened.Add(a) };
        Assert.False(device.OpenUrl(address));
        Assert.Empty(device.Opened);
        Assert.Empty(opened);
    }

    /// <summary>
    /// The opener gets the normalised address: scheme and host in lower case, a slash for an empty
    /// path, a space as %20. The case of the path is kept.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/help", "https://example.com/help")]
    [InlineData("http://example.com", "http://example.com/")]
    [InlineData("HTTPS://EXAMPLE.COM/Page", "https://example.com/Page")]
    [InlineData("https://example.com/?q=a b", "https://example.com/?q=a%20b")]
    public void A_web_address_is_recorded_and_handed_to_the_opener(string address, string handed)
    {
        var opened = new List<string>();
        var device = new Device { Opener = (a, _) => opened.Add(a) };
        Assert.True(device.OpenUrl(address));
        Assert.Equal([handed], device.Opened);
        Assert.Equal([handed], opened);
    }
}

public sealed class DesktopOpenerTests
{
    [Theory]
    [InlineData("/nonexistent/opener", true)]  // no opener on this desktop
    [InlineData("false", true)]                // an opener that found no browser
    [InlineData("true", false)]
    public void An_opener_that_cannot_open_the_page_says_so(string opener, bool fails)
    {
        using var said = new ManualResetEventSlim();
        string? why = null;
        // The commands false and true do nothing but exit with 1 and 0, so with exitCodeTells the
        // exit code alone decides whether a failure is reported.
        DesktopOpener.Open(opener, "file:///tmp/page.html", w => { why = w; said.Set(); }, exitCodeTells: true);
        // A failure ends the wait as soon as it is reported, within 20 seconds. Success has no
        // signal, so that case waits the full 2 seconds to see that nothing comes.
        Assert.Equal(fails, said.Wait(TimeSpan.FromSeconds(fails ? 20 : 2)));
        if (fails) Assert.Contains(opener, why);
    }
}
