/*
 * Checks the device calls with the test itself as the host: the constructor registers it, and its
 * IDeviceHost methods record what they are handed instead of opening anything. Notices are
 * gathered beside that, so a test can tell a request that reached the host from one that only told
 * the player something.
 */
namespace Morvane.Tests;

public sealed class DeviceTests : EngineTest, IDeviceHost
{
    private readonly List<string> handedOver = [], notices = [];

    public DeviceTests()
    {
        Device.Host = this;
        Device.Noticed += notices.Add;
    }

    public override void Dispose()
    {
        Device.Host = null;
        base.Dispose();
    }

    [Theory]
    [InlineData("https://example.com/privacy", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("javascript:alert(1)", false)]
    public void OnlyAWebAddressReachesTheBrowser(string address, bool opens)
    {
        Device.OpenLink(address);
        Assert.Equal(opens ? (1, 0) : (0, 1), (handedOver.Count, notices.Count));
    }

    [Fact]
    public void SharingCopiesTheTextAndWhatCannotBeSeenGivesANotice()
    {
        Device.Share("Try this");
        Device.OpenNetworkSettings();
        Assert.Equal(["Try this"], handedOver);
        // One notice is for the copy, which the host accepted but nobody can see, and one for the
        // settings, which the host declined by returning false.
        Assert.Equal(2, notices.Count);
    }

    [Fact]
    public void AWallClockSetByHandMovesWithTheFrames()
    {
        var eve = new DateTimeOffset(2030, 12, 31, 23, 59, 58, TimeSpan.FromHours(2));
        RunSeconds(1f);
        WallClock.Set(eve);
        Clock.TimeScale = 0f;
        RunSeconds(3f);
        Assert.Equal(3.0, (WallClock.Now - eve).TotalSeconds, 0.01);
        // Three seconds after 23:59:58 is one second into 2031 at the offset given. In UTC it
        // would still be 2030.
        Assert.Equal(2031, WallClock.Now.Year);
    }

    [Fact]
    public void TheWatchdogReportsEachStallOnce()
    {
        Watchdog.Start(limitSeconds: 0.05f);
        Assert.True(SpinWait.SpinUntil(() => Warnings.Count == 1, 10_000));
        // Three times the limit passes with no frame run, yet it is still the same stall. Only the
        // frame below ends it and lets a new one be reported.
        Thread.Sleep(150);
        Assert.Single(Warnings);

        RunFrames();
        Assert.True(SpinWait.SpinUntil(() => Warnings.Count >= 2, 10_000));
    }

    bool IDeviceHost.OpenBrowser(Uri address) => HandOver(address.AbsoluteUri);

    bool IDeviceHost.CopyToClipboard(string text) => HandOver(text);

    bool IDeviceHost.OpenNetworkSettings() => false;

    private bool HandOver(string text)
    {
        handedOver.Add(text);
        return true;
    }
}
