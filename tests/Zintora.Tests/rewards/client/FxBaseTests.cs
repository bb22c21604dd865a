/*
 * Pins the small helpers of FxBase for money, comparisons, addresses and time. The first three
 * tests call them directly, while the last needs a running client because it also asks FxSdk for
 * the server's time.
 */
using static Zintora.Tests.RuleTexts;

namespace Zintora.Tests;

public sealed class FxBaseTests : DeviceTest
{
    /// <summary>
    /// Whole-number division turns -5 into 0 dollars and loses the sign, so the sign needs care of
    /// its own.
    /// </summary>
    [Fact]
    public void CentsKeepTwoDecimalsAndTheirSign() =>
        Assert.Equal(["0.05", "1.23", "-1.50", "-0.05"], new[] { 5, 123, -150, -5 }.Select(FxBase.CentToString));

    /// <summary>
    /// The passing column lists which of the counters 1, 2 and 3 satisfy the comparison with 2.
    /// Names are case-sensitive, and an unknown one passes nothing.
    /// </summary>
    [Theory]
    [InlineData("lessThan", "1 2")]
    [InlineData("moreThan", "2 3")]
    [InlineData("less", "1")]
    [InlineData("more", "3")]
    [InlineData("equal", "2")]
    [InlineData("Equal", "")]
    public void TheComparisonsThatEndInThanIncludeTheBound(string op, string passing) =>
        Assert.Equal(passing, string.Join(' ', Enumerable.Range(1, 3).Where(counter => FxBase.JudgeOp(counter, op, 2))));

    [Fact]
    public void AddressesAreCheckedByTheServicesNarrowPattern()
    {
        Assert.All(["a_b-c.d@mail.example.org", "a@[192.0.2.7]"], address => Assert.True(FxBase.CheckEmail(address)));
        // The trailing newline matters because $ in a .NET pattern would let it through.
        Assert.All(["", "a@example", "a+b@example.org", "a@b.example", "a@example.org\n"], address => Assert.False(FxBase.CheckEmail(address)));
    }

    /// <summary>
    /// A zone of -3.5 hours shows as -3: the half hour is cut off, not rounded.
    /// </summary>
    [Theory]
    [InlineData(8, "+8")]
    [InlineData(0, "+0")]
    [InlineData(-3.5, "-3")]
    public void ClockReadingsFollowTheDevicesZoneAndTheServersTimeDoesNot(double hours, string zone)
    {
        var offset = TimeSpan.FromHours(hours);
        Device.TimeZone = TimeZoneInfo.CreateCustomTimeZone("Here", offset, null, null);
        Device.RunClient(game =>
        {
            var now = Clock.UtcNow;
            Assert.Equal(zone, FxBase.GetTimeZone());
            // ToTimestamp takes its argument as local time. Given a UTC reading in zone +8, it
            // lands 28800 seconds early.
            Assert.Equal(now.ToUnixTimeSeconds() - (long)offset.TotalSeconds, FxBase.ToTimestamp(now.DateTime));
            Assert.Equal(new DateTime(1970, 1, 2, 0, 0, 1), FxBase.FromTimestamp(86_401));

            List<long> lags = [];
            FxSdk.GetServerTime(time => lags.Add(now.ToUnixTimeMilliseconds() - time), (_, message) => Assert.Fail(message));
            FxSdk.GetServerTimeUTC(time => lags.Add(now.ToUnixTimeMilliseconds() - time), (_, message) => Assert.Fail(message));
            game.Frames(3);
            // The second call lags by eight hours, 28,800,000 milliseconds, whichever zone the
            // device is in.
            Assert.Equal([0, 28_800_000], lags);
        });
    }
}
