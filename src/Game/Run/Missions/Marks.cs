namespace Torvik.Game.Run;

/// <summary>The yes-or-no marks of missions and achievements, stored as the texts "1" and "0".</summary>
static class Marks
{
    public static bool IsSet(string key) => Prefs.GetString(key, "0") != "0";

    public static void Set(string key, bool value) => Prefs.SetString(key, value ? "1" : "0");
}
