using System.Security.Cryptography;
using System.Text;

namespace Torvik.Game.Economy;

/// <summary>Keeps the record's valuable integers as decimal text, and can read their older, enciphered form.</summary>
public static class SecurePlayerPrefs
{
    /// <summary>Selects the legacy form (hashed key, enciphered value) for all reads and writes. Off in the game.</summary>
    public static bool UseSecurePlayerPref;

    public static void SetInt(string key, int value, string password) => SetString(key, value.ToString(), password);

    public static int GetInt(string key, int defaultValue, string password) => Parse(GetString(key, password), defaultValue);

    public static void SetString(string key, string value, string password)
    {
        if (UseSecurePlayerPref) Prefs.SetString(GenerateMD5(key), new DESEncryption().Encrypt(value, password));
        else Prefs.SetString(key, value);
    }

    public static string GetString(string key, string password) =>
        UseSecurePlayerPref ? GetLegacyString(key, password) : Prefs.GetString(key, "");

    public static string GetString(string key, string defaultValue, string password) =>
        HasKey(key) ? GetString(key, password) : defaultValue;

    public static bool HasKey(string key) => Prefs.HasKey(UseSecurePlayerPref ? GenerateMD5(key) : key);

    /// <summary>Reads an entry of the legacy form; a missing or damaged one gives the default.</summary>
    public static int GetIntForPlayerPref(string key, int defaultValue, string password) =>
        Parse(GetLegacyString(key, password), defaultValue);

    public static string GenerateMD5(string text) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    static string GetLegacyString(string key, string password)
    {
        new DESEncryption().TryDecrypt(Prefs.GetString(GenerateMD5(key), ""), password, out string text);
        return text;
    }

    static int Parse(string text, int defaultValue) => int.TryParse(text, out int value) ? value : defaultValue;
}
