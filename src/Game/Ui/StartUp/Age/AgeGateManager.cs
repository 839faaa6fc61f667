namespace AgeGate;

/// <summary>The player's age and the age from which social features are offered.</summary>
public static class AgeGateManager
{
    public const string USER_AGE_KEY = "Age_Gate_User_Age";
    public const string LEGAL_AGE_KEY = "Age_Gate_Legal_Age";
    public const float Unknown = -1;
    const float DefaultLegalAge = 13;

    static float age = Unknown;
    static float legalAge = Unknown;

    /// <summary>In years; <see cref="Unknown"/> until the player has chosen.</summary>
    public static float Age
    {
        get => age == Unknown ? age = Prefs.GetFloat(USER_AGE_KEY, Unknown) : age;
        set => Prefs.SetFloat(USER_AGE_KEY, age = value);
    }

    public static float LegalAge
    {
        get => legalAge == Unknown ? legalAge = Prefs.GetFloat(LEGAL_AGE_KEY, DefaultLegalAge) : legalAge;
        set => Prefs.SetFloat(LEGAL_AGE_KEY, legalAge = value);
    }

    /// <summary>An unknown age counts as a minor's.</summary>
    public static bool IsMinor()
    {
        if (Host.IsDebugBuild) Log.Info($"Age: {Age}, LegalAge: {LegalAge}");
        if (LegalAge == Unknown)
        {
            legalAge = DefaultLegalAge;
            if (RemoteLegalAge() is { } remote) LegalAge = remote;
        }

        return Age < LegalAge;
    }

    /// <summary>The legal age of the game variables, when the network is reachable and they hold one.</summary>
    public static int? RemoteLegalAge() =>
        Host.IsReachable && int.TryParse(PluginsManager.GetVariableValue("Legal_Age"), out int years) ? years : null;
}
