namespace Torvik.Platform;

/// <summary>
/// Tells the daily word which day it is. A day runs from one local midnight to the next; times are UTC milliseconds as
/// text.
/// </summary>
static class DailyWordTimer
{
    const int HoursPerDay = 24;

    public static void AddTo(LocalServices services) => services.Route("/zqgamesapi/getTimerData", _ => Today());

    static LocalReply Today()
    {
        var now = Clock.Now;
        var nowMs = Util.GetMilliSeconds(Clock.UtcNow);
        var endMs = UtcMillis(now.Date.AddDays(1));
        var timerData = new
        {
            timezone = Clock.Zone.Id,
            interval = HoursPerDay,
            timeId = DateOnly.FromDateTime(now).DayNumber,
            startDateTime = $"{UtcMillis(now.Date)}",
            endDateTime = $"{endMs}",
            timeRemaining = $"{endMs - nowMs}",
            currentDateTime = $"{nowMs}",
        };
        return LocalReply.Json(new { status = "ok", timerData });
    }

    // By offset rather than by conversion, which fails where a change to summer time skips midnight.
    static long UtcMillis(DateTime local) =>
        Util.GetMilliSeconds(local - Clock.Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)));
}
