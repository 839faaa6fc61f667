using Torvik.Platform;

namespace Torvik.Tests.Platform;

public sealed class LocalServicesTests
{
    const string Root = "http://" + LocalServices.HostName;

    [Fact]
    public void ARouteAnswersInExactlyTheNextStep()
    {
        using var game = new FrameworkGame();
        Host.Get<LocalServices>().Route("/echo", request => LocalReply.Text(request.Query["a"] + request.Form["b"]));

        var echo = WebRequest.PostForm(Root + "/echo?a=1", [new("b", "x y")]);
        var unknown = WebRequest.Get(Root + "/unknown");
        Assert.False(echo.IsDone);
        game.Step();

        Assert.Equal((true, "1x y", 404), (echo.IsDone, echo.Text, unknown.Status));
        Assert.Equal("2", NetworkUtil.WebClientMethod(Root + "/echo", "?a=2", HTTPMethod.GET));
    }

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

    [Fact]
    public void TheDailyWordsDayTurnsAtMidnight()
    {
        using var game = new FrameworkGame();
        var midnight = Clock.Now.Date.AddDays(1);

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
