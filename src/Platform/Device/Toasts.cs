namespace Torvik.Platform;

/// <summary>Short messages over the game, for the game and for the stand-ins themselves.</summary>
public static class Toasts
{
    const float ShortSeconds = 2;
    const float LongSeconds = 3.5f;

    public static void Show(string text, ToastDuration duration = ToastDuration.LENGTH_SHORT) =>
        Host.Find<IDeviceViews>()?.ShowToast(text, duration == ToastDuration.LENGTH_LONG ? LongSeconds : ShortSeconds);

    public static void ShowLong(string text) => Show(text, ToastDuration.LENGTH_LONG);
}
