/*
 * Shoots screens that show advertising, filled with sample data. Ad is the path they share: it
 * writes the banner settings, reopens the game, goes to the full menu, plays the page's own steps
 * and takes the picture. Video and MoreGames hold the longer steps, and return the journey so that
 * more can be chained to it.
 */
using Torvik.Content;

namespace Torvik.Workshop;

/// <summary>The intermission, the screens that carry a banner, and the more-games popup with a made-up feed.</summary>
sealed class AdPages : IGalleryPages
{
    public IEnumerable<Page> Pages =>
    [
        Ad("video", game => Video(game)),
        Ad("video-hindi", game => Video(game), hindi: true),
        Ad("interstitial", _ => Host.Get<IAdViews>().ShowInterstitial(() => { })),
        Ad("banner-run", game => game.StartRun()),
        Ad("banner-revive", game => game.StartRun().RunIntoNextObstacle()),
        Ad("banner-results", game => game.StartRun().RunIntoNextObstacle().ToResults()),
        Ad("banner-settings", game => game.Click("Settings"), hindi: true),
        Ad("more-games", game => MoreGames(game, MOREGAMES_ORIENTATION.POTRIATE).Click("Next game")),
        Ad("more-games-landscape", game => MoreGames(game, MOREGAMES_ORIENTATION.LANDSCAPE), hindi: true),
    ];

    static Page Ad(string name, Action<Journey> play, bool hindi = false) => new("ads/" + name, studio =>
    {
        var game = new Journey(studio.Game);
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), SampleAds.BannerSettings);
        // The settings are written before this, so that the reopened game finds them on disk.
        game.Reopen().ToFullMenu(() =>
        {
            Prefs.SetInt(GameManager.LoginGiftOfferedKey, 1);
            // The pages marked hindi select the enum's member named Arabic, as the other chapters
            // do.
            if (hindi) Prefs.SetInt(DataManager.Keys.Language, (int)LanguageSelectionType.Arabic);
        });
        // A popup left open over the menu would cover what the page is about to click or show.
        if (GUIManager.ispopupOn) GUIManager.ClosePopup();
        play(game);
        return studio.Step(40).Snap();
    });

    static Journey Video(Journey game)
    {
        AdMonetizationVariables.ShowVideoAd(AdMonetizationVariables.RETRY, null);
        return game.Wait(1.5f);
    }

    static Journey MoreGames(Journey game, MOREGAMES_ORIENTATION orientation)
    {
        ZQMoreGameManger.Initialize(orientation);
        // Hands over three made-up entries, with ids 1 to 3, before the popup is opened.
        ZQMoreGameManger.Instance.OnNewsFeedUpdateProcessComplete([.. Enumerable.Range(1, 3).Select(id => SampleAds.Feed(id))]);
        ZQMoreGameManger.Instance.ShowMoreGames();
        return game.Wait(1);
    }
}
