namespace ZQPlugins.ReedemRewardAPI;

/// <summary>The outcome for one reward code. It lives in the preferences, so a collected code stays collected.</summary>
public sealed class ReedemRewardData
{
    /// <summary>A new record is in the error state until the service says otherwise.</summary>
    public ReedemRewardData(string id)
    {
        Id = id;
        ZQPlayerPref.SetString("zq_" + id, id);
        Fail(ErrorCode);
    }

    public string Id { get; }
    public string ErrorDesc { get; private set; } = "";

    public string? DeveloperData
    {
        get => ZQPlayerPref.GetString(KeyOf(nameof(DeveloperData)), "") is { Length: > 0 } payload ? payload : IsError ? null : "";
        internal set => ZQPlayerPref.SetString(KeyOf(nameof(DeveloperData)), value ?? "");
    }

    public Error ErrorCode
    {
        get => (Error)ZQPlayerPref.GetInt(Id + "_ErrorCode", 0);
        private set => ZQPlayerPref.SetInt(Id + "_ErrorCode", (int)value);
    }

    public bool IsError
    {
        get;
        private set => ZQPlayerPref.SetBool(KeyOf(nameof(IsError)), field = value);
    }

    /// <summary>Set by the game once the player has the reward.</summary>
    public bool IsCollected
    {
        get => ZQPlayerPref.GetBool(KeyOf(nameof(IsCollected)), false);
        set => ZQPlayerPref.SetBool(KeyOf(nameof(IsCollected)), value);
    }

    public bool DidSendAckToServer
    {
        get => ZQPlayerPref.GetBool(KeyOf(nameof(DidSendAckToServer)), false);
        internal set => ZQPlayerPref.SetBool(KeyOf(nameof(DidSendAckToServer)), value);
    }

    public Dictionary<string, object?> ToDictonary() => new()
    {
        [nameof(Id)] = Id,
        [nameof(DeveloperData)] = DeveloperData,
        [nameof(IsCollected)] = IsCollected,
        [nameof(IsError)] = IsError,
        [nameof(ErrorCode)] = ErrorCode,
        [nameof(ErrorDesc)] = ErrorDesc,
        [nameof(DidSendAckToServer)] = DidSendAckToServer,
    };

    public override string? ToString() => ZQJsonHelper.Serialize(ToDictonary());

    internal void Succeed(string developerData)
    {
        IsError = false;
        ErrorCode = 0;
        ErrorDesc = "";
        DeveloperData = developerData;
    }

    /// <summary>Without a message the description is the code's own.</summary>
    internal void Fail(Error code, string message = "")
    {
        IsError = true;
        ErrorCode = code;
        ErrorDesc = message.Length == 0 && code > 0 ? Util.GetDescription(code) ?? "" : message;
    }

    string KeyOf(string property) => Id + "_RedeemReward_" + property;
}
