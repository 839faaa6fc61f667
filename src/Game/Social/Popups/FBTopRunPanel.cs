namespace Torvik.Game.Social;

/// <summary>A panel that hides itself without a social session or a connection, until someone shows it again.</summary>
public sealed class FBTopRunPanel : Component
{
    protected override void OnUpdate() => Object.SetActive(FacebookSDKManager.instance.IsSessionValid() && Host.IsReachable);
}
