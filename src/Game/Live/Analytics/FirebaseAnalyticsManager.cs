/*
 * Sends named analytics events, with or without parameters, through one component that survives
 * scene changes. SharedInstance calls Init, which creates the component when no live one is
 * registered, and OnCreate registers it in the static field. The sending overloads all end in
 * ZQFirebaseManager, and two lookups turn reward and stage numbers into event names.
 */
namespace Torvik.Game.Live;

/// <summary>The game's analytics vocabulary: one operation for each event.</summary>
public sealed partial class FirebaseAnalyticsManager : Component
{
    static FirebaseAnalyticsManager? _Instance;

    public static FirebaseAnalyticsManager SharedInstance
    {
        get
        {
            Init();
            return _Instance!;
        }
    }

    public static void Init()
    {
        // The getter returns the field straight after this, so it relies on OnCreate filling it
        // while Add runs.
        if (!_Instance.IsAlive()) new SceneObject("FireBaseAnalyticsManager").Add<FirebaseAnalyticsManager>();
    }

    protected override void OnCreate()
    {
        if (_Instance.IsAlive())
        {
            Object.Destroy();
            return;
        }

        _Instance = this;
        Object.KeepAcrossScenes();
    }

    public void SendAnalyticEvent(string eventName) => ZQFirebaseManager.LogFirebaseAnalyticEvent(eventName, null);

    public void SendAnalyticEvent(string eventName, string parameterName, string? value)
    {
        // An empty value is logged but the event still goes out, with null sent as "".
        if (string.IsNullOrEmpty(value))
            Log.Error($"#### FirebaseAnalyticsManager -> EventName {eventName}, ParamName {parameterName} value is Null");
        Send(eventName, (parameterName, value ?? ""));
    }

    public void SendAnalyticEvent(string eventName, Dictionary<string, object?> parameters) =>
        ZQFirebaseManager.LogFirebaseAnalyticEvent(eventName, parameters);

    public void PrintFirebaseInitError() => Log.Error("Firebase is not initialized, NULL");

    public string GetFtueStageName(int stage) => NameAt(stage, "1_Jump", "2_Skid", "3_Left", "4_Right");

    public string GetRewardName(int rewardType) => NameAt(rewardType,
        "Coin", "Shield", "SuperSpeed", "Headstart", "Magnet", "DoubleCoin", "ScoreBooster", "MegaHeadstart", "Token", "CharTokens");

    /// <summary>
    /// Numbers count from one: with four names, 1 gives the first, 4 the last, and 0 or 5 gives "".
    /// </summary>
    static string NameAt(int number, params ReadOnlySpan<string> names) =>
        number >= 1 && number <= names.Length ? names[number - 1] : "";

    void Send(string eventName, params (string Name, object? Value)[] parameters) =>
        SendAnalyticEvent(eventName, parameters.ToDictionary());
}
