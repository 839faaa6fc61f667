/*
 * Judges sound by the state of the audio sources while a journey drives the game through menu,
 * run, pause, arena and results. Tune gives the music clip that can be heard at that moment, and
 * EffectsPlayed a running total, which tests compare with an earlier reading.
 */
using Torvik.Workshop;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>What is heard, and when.</summary>
public sealed class AudioTests
{
    static AudioManager Audio => AudioManager.instance;
    /// <summary>
    /// Null when the music is stopped, muted or at zero volume, so a matching clip also proves that
    /// it can be heard.
    /// </summary>
    static SoundClip? Tune => Audio.backgroundAudio is { IsPlaying: true, Mute: false, Volume: > 0 } music ? music.Clip : null;
    static int EffectsPlayed => Audio.soundEffectsAudio.Sum(source => source.PlayCount);

    [Fact]
    public void TheMusicFollowsTheGame()
    {
        using var game = Regular();
        Assert.Same(Audio.backgroundMusic_Menu, Tune);
        game.StartRun();
        Assert.Same(Audio.backgroundMusic_InGame, Tune);
        game.Pause();
        Assert.Same(Audio.Pause, Tune);
        game.Resume();
        Assert.Equal((Audio.backgroundMusic_InGame, AudioManager.MusicVolume), (Tune, Audio.backgroundAudio.Volume));
        game.IntoArena().Wait(1);
        Assert.Same(Audio.bossFightBG, Tune);
        game.Abandon();
        Assert.Equal((Audio.backgroundMusic_Menu, AudioManager.MusicVolume), (Tune, Audio.backgroundAudio.Volume));
    }

    [Theory]
    [InlineData("Music")]
    [InlineData("Sounds")]
    public void EachSwitchSilencesItsOwnKindThroughAWholeRun(string off)
    {
        using var game = Regular().Click(ClickType.Settings).Click(off).Click(ClickType.BackFromSettings).BackAtMenu();
        // Read after the settings are closed, so that sounds from the way there do not count.
        int effects = EffectsPlayed;
        Action[] stages =
        [
            () => game.StartRun().Drive(5), () => game.Pause(), () => game.Resume(), () => game.RunIntoNextObstacle().ToResults(),
        ];
        foreach (var stage in stages)
        {
            stage();
            if (off == "Music") Assert.Null(Tune);
        }

        // With the music off, effects must still have played; with the sounds off, the total must
        // not have moved.
        Assert.Equal(off == "Music", EffectsPlayed > effects);
    }

    [Fact]
    public void AFifthEffectIsDroppedAndATauntClosesTheVoiceGateForAWhile()
    {
        // A source still busy with a menu sound could leave fewer than four free for the taunts.
        using var game = Regular().WaitUntil(() => !Audio.soundEffectsAudio.Any(source => source.IsPlaying));
        int before = EffectsPlayed;
        for (int i = 0; i < 5; i++) Audio.playSoundEffect(SoundEffects.Taunt);
        Assert.Equal(4, EffectsPlayed - before);
        Assert.Equal(3.5f, game.SecondsUntil(() => AudioManager._playSound), 0.05f);
    }

    [Fact]
    public void FestivalDrumsReplaceTheMusicUntilSeventyMetresAfterTheLastMarker()
    {
        using var game = StagedRun.Begin("""{ "gameVariables": { "Ganesha": 1 } }""");
        game.DriveUntil(() => Audio.triggerZoneActive).Drive(1);
        // Tune is null here because the festival's own source plays in place of the music.
        Assert.Equal((null, true, 0.35f), (Tune, Audio.triggerZoneAudio.IsPlaying, Audio.triggerZoneAudio.Volume));

        game.DriveUntil(() => !Audio.triggerZoneActive);
        Assert.Equal(70, InfiniteObjectGenerator.instance.CurrentMovingDistance - Audio.triggerZoneStartPoint, 1f);
        // The two volumes are compared only after a little more driving, once the music is back
        // and the drums are down to zero.
        game.Drive(1.1f);
        Assert.Equal((AudioManager.MusicVolume, 0f), (Audio.backgroundAudio.Volume, Audio.triggerZoneAudio.Volume));
    }
}
