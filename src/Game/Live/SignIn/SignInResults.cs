using Newtonsoft.Json;

namespace ZQPlugins.SignIn;

/// <summary>What an identity provider thinks of the player's credentials.</summary>
public enum UserCredentialState { Authorized, Revoked, NotFound }

/// <summary>The outcome of a call to an identity provider; a message marks a failure.</summary>
public class Result(string? errorMsg = null)
{
    [JsonProperty] readonly string? errorMsg = errorMsg;

    public bool IsError => !string.IsNullOrEmpty(errorMsg);
    public string? ErrorMsg => errorMsg;

    public override string? ToString() => ZQJsonHelper.Serialize(this);
}

/// <summary>Whether the player is still signed in.</summary>
public class LoginValidationResult : Result
{
    public LoginValidationResult(UserCredentialState userCredentialState) => CredentialState = userCredentialState;

    public LoginValidationResult(string errorMsg) : base(errorMsg)
    {
    }

    public bool IsLoginValid => !IsError && CredentialState == UserCredentialState.Authorized;
    public UserCredentialState CredentialState { get; }
}

/// <summary>The outcome of signing in.</summary>
public sealed class LogInResult : LoginValidationResult
{
    public LogInResult(UserInfo userInfo, UserCredentialState credentialState) : base(credentialState) => UserInfo = userInfo;

    public LogInResult(string errorMsg) : base(errorMsg)
    {
    }

    public UserInfo? UserInfo { get; }
}

/// <summary>The outcome of signing out.</summary>
public sealed class LogOutResult(string? errorMsg = null) : Result(errorMsg);
