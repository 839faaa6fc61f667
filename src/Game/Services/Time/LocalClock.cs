namespace Torvik.Game.Services;

/// <summary>Local time that the player cannot move by changing the device's clock; reward timers and daily caps run on it.</summary>
public static class LocalClock
{
    public static DateTime Now => Host.Find<ILocalClock>()?.Now ?? Clock.Now;
}
