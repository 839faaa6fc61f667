namespace Torvik.Game.Ui;

/// <summary>Switches the results screen between its mission tab and its social tab.</summary>
public sealed class SocailTabEventListener : Component
{
    const int LogInHintChild = 1;

    /// <summary>Its second child is the hint to log in.</summary>
    public required SceneObject MissionTab;

    protected override void OnEnable() => MissionTab.SetActive(false);

    public void SetMissionTabSelected()
    {
        AudioManager.instance.playSoundEffect(SoundEffects.ButtonPress);
        MissionTab.SetActive(true);
        MissionTab.Transform.GetChild(LogInHintChild).Object.SetActive(!FacebookSDKManager.Instance.IsSessionValid());
    }

    public void SetSocialTabSelected()
    {
        AudioManager.instance.playSoundEffect(SoundEffects.ButtonPress);
        MissionTab.SetActive(false);
    }
}
