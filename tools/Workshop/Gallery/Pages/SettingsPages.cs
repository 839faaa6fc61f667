/*
 * Opens the settings in each language and follows the steps of one view before taking the picture.
 * The query crosses two languages with nine views, which gives eighteen pages. Each page starts
 * its own game, so views do not affect one another.
 */
namespace Torvik.Workshop;

/// <summary>The settings and the screens behind them, in both languages.</summary>
sealed class SettingsPages : IGalleryPages
{
    static readonly (string Name, Action<Journey> Play)[] Views =
    [
        ("settings", _ => { }),
        ("back-to-menu", game => game.Press(Key.Escape).Wait(1)),
        ("about", game => game.Click(ClickType.About)),
        ("terms", game => game.Click(ClickType.About).Click(ClickType.OnClick_TermsAndConditions)),
        ("credits", game => game.Click(ClickType.Credits).Wait(2)),
        ("credits-end", game => game.Click(ClickType.Credits).Wait(40)),
        ("profile", game => game.Click(ClickType.Stats)),
        ("rate", _ => GUIManager.instance.ShowRateusPopup(true)),
        ("feedback", _ => GUIManager.instance.FeedBaack_TextPopup(true)),
    ];

    public IEnumerable<Page> Pages =>
        from language in (string[])["English", "Hindi"]
        from view in Views
        select new Page($"settings-{language.ToLowerInvariant()}/{view.Name}", studio =>
        {
            // The menu must be active before Settings can be clicked. The language is then chosen
            // by clicking its caption, so the words in the query must match those on the buttons.
            var game = new Journey(studio.Game).ToFullMenu().WaitUntil(() => GUIManager.instance.mainMenuPanel.ActiveSelf).Wait(1)
                .Click(ClickType.Settings).Click(language);
            view.Play(game);
            game.Wait(1);
            return studio.Snap();
        });
}
