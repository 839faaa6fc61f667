namespace ZQPlugins.SignIn;

/// <summary>The identity providers that can be asked for.</summary>
public enum Provider { Apple }

/// <summary>The base of an identity provider, which keeps each call's callback until its answer arrives.</summary>
public abstract class SignInProvider
{
    protected Action<LogInResult>? loginCallback;
    protected Action<LogOutResult>? logoutCallback;
    protected Action<LoginValidationResult>? validationCallback;

    public abstract void Login(Action<LogInResult>? callback);

    public abstract void Logout(Action<LogOutResult>? callback);

    public abstract void IsLoginValid(Action<LoginValidationResult>? callback);

    public abstract void OnLogin(LogInResult result);

    public abstract void OnLogout(LogOutResult result);

    public abstract void OnValidation(LoginValidationResult result);

    public abstract bool IsProviderAvailable();
}
