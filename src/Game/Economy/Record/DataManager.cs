using System.Security.Cryptography;
using System.Text;

namespace Torvik.Game.Economy;

/// <summary>The player record: every value that outlives a run, and the running values of the current one.</summary>
/// <remarks>
/// Created and started before every other manager. Each change goes to the preference store at once, under the names of
/// <see cref="Keys"/>.
/// </remarks>
public sealed partial class DataManager : Component
{
    public static DataManager instance = null!;

    GUIManager guiManager = null!;
    MissionManager missionManager = null!;
    AchievementManager achievementManager = null!;
    StaticData staticData = null!;

    /// <summary>The password of the secure store's legacy form.</summary>
    public static string encryptionKey => GameSettings.Text("encryptionKey");

    protected override void OnCreate()
    {
        instance = this;
        MileStoneAndAdOnsInit();
    }

    protected override void OnStart()
    {
        guiManager = GUIManager.instance;
        missionManager = MissionManager.instance;
        achievementManager = AchievementManager.instance;
        staticData = StaticData.instance;

        // First, so that the copies loaded below hold the migrated values.
        SecurePlayerprefToPlayerPref();

        GetProgressionLevel();
        GetStarCount();
        LoadPowerUpLevels();
        purchaseCharacter(0);
        InitMissionsData();
        guiManager.setInGameCurrencyCount(levelCurrency);
    }

    protected override void OnDestroy() => Save();

    /// <summary>Signs a request body for the score server: HMAC-MD5 as 32 lower-case hexadecimal digits.</summary>
    public static string CreateSignature(string stringData)
    {
        var key = Encoding.UTF8.GetBytes(GameSettings.Text("requestSigningKey"));
        return Convert.ToHexStringLower(HMACMD5.HashData(key, Encoding.UTF8.GetBytes(stringData)));
    }

    static int GetSecure(string key, int defaultValue = 0) => SecurePlayerPrefs.GetInt(key, defaultValue, encryptionKey);

    static void SetSecure(string key, int value) => SecurePlayerPrefs.SetInt(key, value, encryptionKey);

    /// <summary>A balance or a counter; one that an edited save has made negative reads as 0.</summary>
    static int GetBalance(string key, int defaultValue = 0)
    {
        int stored = GetSecure(key, defaultValue);
        if (stored >= 0) return stored;

        Log.Warning($"The saved {key} is {stored}, below 0: it counts as 0.");
        return 0;
    }

    /// <summary>Changes a balance or a counter, which stays within 0 and the largest int.</summary>
    static int AddSecure(string key, int addition)
    {
        int sum = Amounts.Balance(GetBalance(key), addition);
        SetSecure(key, sum);
        return sum;
    }

    static int GetInt(string key) => Prefs.GetInt(key, 0);

    /// <summary>Changes a counter, which stays within 0 and the largest int.</summary>
    static void AddInt(string key, int addition) => Prefs.SetInt(key, Amounts.Balance(GetInt(key), addition));

    static void KeepLargest(string key, int value)
    {
        if (value > GetInt(key)) Prefs.SetInt(key, value);
    }

    static void SetSwitch(string key, bool on) => Prefs.SetInt(key, on ? 1 : 0);
}
