/*
 * Drives the whole game through its settings, about, credits, profile, feedback and quit screens,
 * and checks what shows, what is saved and which screens close. A test gets its Journey from
 * InSettings or, after a restart or with prepared figures, from Open, which has AtMenu wait for
 * the settings button before it clicks. Journey calls chain, and state is then read from the
 * running game's static instances, so each look must follow the click that changes it.
 */
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>The settings and the screens behind them.</summary>
public sealed class SettingsTests
{
    static GUIManager Gui => GUIManager.instance;

    [Fact]
    public void MusicAndSoundGoOffAtOnceAndStayOff()
    {
        using var game = InSettings();
        Assert.True(AudioManager.instance.backgroundAudio.IsPlaying);
        game.Click("Music").Click("Sounds");
        Assert.False(AudioManager.instance.backgroundAudio.IsPlaying);

        // A restart leaves the settings closed, so Open walks back in before the toggles are
        // looked up; their values can then only come from what was saved.
        Open(game.Restart());
        var settings = Gui.settingsPanel.Require<SettingsEventReceiver>();
        Assert.False(settings.musicToggleButton.Value);
        Assert.False(settings.sfxToggleButton.Value);
        Assert.False(AudioManager.instance.backgroundAudio.IsPlaying);

        game.Click("Music").Click("Sounds");
        Assert.True(AudioManager.instance.backgroundAudio.IsPlaying);
        Assert.All(AudioManager.instance.soundEffectsAudio, source => Assert.True(source.Volume > 0));
    }

    [Fact]
    public void TheLanguageChangesTheScreenAndTheMissionsAndIsKept()
    {
        using var game = InSettings();
        var missions = MissionManager.instance.activeMissions.Select(mission => mission.id).ToList();
        // Kept from before the switch: the saved text must differ afterwards while the mission ids
        // stay equal, so the missions are reworded and not replaced.
        string english = Prefs.GetString("activemissiondata_key", "");

        game.Click("Hindi");
        Assert.True(game.Shows("सेटिंग"), game.Describe());
        Assert.True(game.Shows("परिचय"), game.Describe());
        Assert.True(game.Shows("आभार"), game.Describe());
        Assert.True(game.Shows("संगीत"), game.Describe());
        Assert.Equal(missions, MissionManager.instance.activeMissions.Select(mission => mission.id));
        Assert.NotEqual(english, Prefs.GetString("activemissiondata_key", ""));

        // Open clicks by ClickType and not by label, so it works in either language.
        Assert.True(Open(game.Restart()).Shows("संगीत"));
        Assert.True(game.Click("English").Shows("Credits"));
    }

    /// <summary>
    /// About and Credits share one back button type; only Settings has its own.
    /// </summary>
    [Theory]
    [InlineData(ClickType.Settings, ClickType.BackFromSettings)]
    [InlineData(ClickType.About, ClickType.BackFromAbout)]
    [InlineData(ClickType.Credits, ClickType.BackFromAbout)]
    public void BackLeadsToTheMenuAndInARunToThePauseScreen(ClickType open, ClickType back)
    {
        using var game = InSettings().Click(open).Click(back);
        Assert.False(Gui.CreditsPanel.ActiveSelf);
        Assert.False(Gui.AboutUsPanel.ActiveSelf);
        Assert.False(Gui.settingsPanel.ActiveSelf);

        // The same way in and out is walked again during a run, where back must end at the pause
        // screen with the game still paused.
        game.BackAtMenu().StartRun().Click(ClickType.Pause);
        game.Click(ClickType.Pause_Settings);
        Assert.False(game.CanClick(ClickType.Stats));

        game.Click(open).Click(back);
        Assert.True(game.CanClick(ClickType.Resume), game.Describe());
        Assert.True(GameManager.instance.gamePaused);
    }

    [Fact]
    public void TheSettingsSpringInFromTheMenuButNotFromTheAboutTab()
    {
        using var game = InSettings().Click(ClickType.About).Click(ClickType.ToggleAboutUsToSettings);
        var entrance = Gui.settingsPanel.GetInChildren<PanelAnimation>()!;
        Assert.False(entrance.Enabled);
        // With the entrance animation off, the panel has to stand at full size already.
        Assert.Equal(Vector3.One, entrance.Transform.LocalScale);

        // The same component is looked at again, so opening from the menu has to switch back on
        // what the about tab switched off.
        Open(game.Click(ClickType.BackFromSettings));
        Assert.True(entrance.Enabled);
    }

    [Fact]
    public void AboutShowsTheVersionAndTheDeviceAndOpensTheAgreements()
    {
        using var game = InSettings().Click(ClickType.About);
        Assert.True(game.Shows("v " + DeviceInfoManager.GetBuildVersion()));
        Assert.True(game.Shows("Device ID\n" + DeviceInfoManager.GetDeviceUniqueIdentifier()));

        // Privacy is opened and closed first, so the terms must show their own text with nothing
        // left over from the window before.
        game.Click(ClickType.OnClick_Privacy).Press(Key.Escape).Click(ClickType.OnClick_TermsAndConditions);
        Assert.True(game.Shows("TERMS AND CONDITIONS"));
        Assert.True(game.Shows("needs no account"));
        Assert.False(game.Shows("What the game keeps"));
    }

    [Fact]
    public void TheCreditsRollFromTheTopEachTime()
    {
        using var game = InSettings().Click(ClickType.Credits);
        // This transform is found once and read again after the credits are reopened; the second
        // range lies about 3000 units lower, so the roll has to start over.
        var view = SceneObject.FindComponent<CreditsPanel>()!._ScrollView.Transform;
        game.Wait(45);
        Assert.InRange(view.LocalPosition.Y, 3250, 3301);

        game.Press(Key.Escape).Click(ClickType.Credits);
        Assert.InRange(view.LocalPosition.Y, 257, 300);
    }

    [Fact]
    public void TheProfileShowsTheLifetimeFigures()
    {
        using var game = Open(Journey.Regular(prepare: () =>
        {
            // 7259 seconds are 120 minutes and 59 seconds, and the profile must show 120: minutes
            // are cut, not rounded.
            Prefs.SetInt(DataManager.Keys.SecondsSurvived, 7259);
            Prefs.SetInt(DataManager.Keys.DistanceCovered, 13500);
        })).Click(ClickType.Stats);

        // ToDictionary throws on a repeated key, so two rows with the same description would fail
        // here.
        var rows = ProfileManager.instance.statistics.ToDictionary(row => row.statDescription.Text, row => row.value.Text);
        Assert.Equal(("120", "13500", "1"),
            (rows["Minutes on the run"], rows["Metres covered"], ProfileManager.instance.currentLevel.Text));
        Assert.True(game.Press(Key.Escape).CanClick("Music"));
    }

    [Theory]
    [InlineData(false, "Unable to connect to network")]
    [InlineData(true, "Thank you!")]
    public void FeedbackIsAnsweredWithItsOwnOutcome(bool delivered, string answer)
    {
        using var game = InSettings();
        // The label is set to the opposite outcome on purpose. With delivered true it holds the
        // failure text, so "Thank you!" can only appear if the answer follows responseStatus.
        Gui.Feedback_Conf_Text.Require<Fix3dTextCS>().LabelID = delivered ? "Unable to connect to network" : "Thankyou";
        GameManager.instance.responseStatus = delivered;
        Gui.FeedBaack_TextPopup(true);

        Assert.True(game.Wait(1).Click(ClickType.Feedback_Text_ok).Shows(answer));
    }

    [Fact]
    public void QuittingFromTheMenuClosesTheGame()
    {
        // Escape at the menu must only ask; the host is told to quit by the QuitGame click.
        using var game = AtMenu(Journey.Regular()).Press(Key.Escape);
        Assert.False(game.Host.QuitRequested);
        Assert.True(game.Click(ClickType.QuitGame).Host.QuitRequested);
    }

    static Journey InSettings() => Open(Journey.Regular());

    static Journey Open(Journey game) => AtMenu(game).Click(ClickType.Settings);

    static Journey AtMenu(Journey game) => game.WaitUntil(() => game.CanClick(ClickType.Settings));
}
