/*
 * Tests the answers that the game gets from within its own process: routes by path, the country,
 * the daily word's timer and the server clock. Each test makes its own FrameworkGame and disposes
 * of it at the end, booting it only where the start-up matters. Time passes by steps or by
 * skipping the game's clock, so a test covers days without waiting.
 */
using Torvik.Platform;

namespace Torvik.Tests;

/// <summary>The services that answer from inside the process.</summary>
public sealed class LocalServicesTests
{
    const string Root = "http://" + LocalServices.HostName;

    [Fact]
    public void ARouteAnswersInExactlyTheNextStep()
    {
        using var game = new FrameworkGame();
        Host.Get<LocalServices>().Route("/echo", request => LocalReply.Text(request.Query["a"] + request.Form["b"]));

        // Query and form reach the handler apart: a=1 from the address and b="x y" from the body
        // join to "1x y".
        var echo = WebRequest.PostForm(Root + "/echo?a=1", [new("b", "x y")]);
        var unknown = WebRequest.Get(Root + "/unknown");
        // Before the step the request must still be pending; one step then completes both, the
        // unrouted path with status 404.
        Assert.False(echo.IsDone);
        game.Step();

        Assert.Equal((true, "1x y", 404), (echo.IsDone, echo.Text, unknown.Status));
        // This call hands back its text with no step between. It sends no form, so only the
        // query's 2 is left.
        Assert.Equal("2", NetworkUtil.WebClientMethod(Root + "/echo", "?a=2", HTTPMethod.GET));
    }

    /// <summary>
    /// A locale with no region, such as C.UTF-8, gives ZZ. Offline the code stays empty, though the
    /// language still follows the locale.
    /// </summary>
    [Theory]
    [InlineData("hi_IN.UTF-8", false, "IN", "Hindi")]
    [InlineData("C.UTF-8", false, "ZZ", "English")]
    [InlineData("hi_IN.UTF-8", true, "", "Hindi")]
    public void TheCountryIsTheSystemsRegionUnlessOffline(string locale, bool offline, string country, string language)
    {
        using var game = new FrameworkGame(new { offline }, machine: Machine.ForLocale(locale)).Boot();

        game.Step(2);

        Assert.Equal((country, language), (ZQCountryUtil.GetCountryCode(), Device.SystemLanguage));
    }

    /// <summary>
    /// Two days are 48 hours, so 47 keeps the known ZZ and 49 fetches IN. A period of 0, or one
    /// that is no number, leaves ZZ even after 49 hours.
    /// </summary>
    [Theory]
    [InlineData("2", 47, "ZZ")]
    [InlineData("2", 49, "IN")]
    [InlineData("0", 49, "ZZ")]
    [InlineData("often", 49, "ZZ")]
    public void AKnownCountryIsAskedAgainOnlyAfterTheRefreshPeriod(string days, int hoursLater, string country)
    {
        using var game = new FrameworkGame(new { gameVariables = new { ZQ_COUNTRY_SERVER_REFRESH_DAYS = days } }).Boot();
        game.Step(2);
        game.Time.Skip(TimeSpan.FromHours(hoursLater));
        game.Restart();
        // Routed after the first boot has learnt ZZ and before the second, so that IN can only
        // come from asking again.
        Host.Get<LocalServices>().Route("/country", _ => new LocalReply { Headers = { ["country_code"] = "IN" } });

        game.Boot();
        GameBalancingPlugin.Initialize("English", false, null, false);
        game.Step(Clock.StepsPerSecond);

        Assert.Equal(country, ZQCountryUtil.GetCountryCode());
    }

    [Fact]
    public void TheDailyWordsDayTurnsAtMidnight()
    {
        using var game = new FrameworkGame();
        var midnight = Clock.Now.Date.AddDays(1);

        // One second before midnight leaves 1000 ms. The next second lands on midnight itself,
        // which belongs to the new day: 24 × 60 × 60 × 1000 = 86400000 ms remain and the id is one
        // higher.
        game.Time.Skip(midnight - Clock.Now - TimeSpan.FromSeconds(1));
        var before = Ask();
        game.Time.Skip(TimeSpan.FromSeconds(1));
        var after = Ask();

        Assert.Equal(("1000", "86400000"), (before.timeRemaining, after.timeRemaining));
        Assert.Equal((before.timeId + 1, $"{Util.GetMilliSeconds(midnight)}"), (after.timeId, after.startDateTime));

        static GameManager.TimerAPIDATA Ask() => Newtonsoft.Json.Linq.JObject
            .Parse(NetworkUtil.WebClientMethod(Root + "/zqgamesapi/getTimerData", "?gameId=1", HTTPMethod.GET)!)["timerData"]!
            .ToObject<GameManager.TimerAPIDATA>()!;
    }

    [Fact]
    public void TheServerClockIsSetWithNoNetwork()
    {
        using var game = new FrameworkGame().Boot();

        game.StepUntil(() => ZQTimer.Instance.IsTimerReady);

        Assert.Equal(Clock.UtcNow, ZQTimer.Instance.CurrentDateTime, TimeSpan.FromMinutes(10));
    }
}
