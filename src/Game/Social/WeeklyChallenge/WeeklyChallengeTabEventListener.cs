/*
 * Gives ScoreTabs its two tabs and the flag that ends the wait for the weekly answer. The players
 * open first whenever the screen is enabled; the two Set methods switch tabs by swapping the
 * arguments of Open.
 */
namespace Torvik.Game.Social;

/// <summary>The weekly-challenge screen: this week's players and the past winners.</summary>
public sealed class WeeklyChallengeTabEventListener : ScoreTabs
{
    public required WeeklyChallengePlayersList PlayersList;
    public required WeeklyChallengeWinnersList WinnersList;
    public required Button PlayersTab, WinnersTab;

    protected override Tab First => new(PlayersTab, PlayersList, PlayersList.ShowPlayersList);
    protected override Tab Second => new(WinnersTab, WinnersList, WinnersList.ShowWinnersList);
    protected override bool IsParsed => SocialManager.instance.isWeeklyChallengeParsingDone;

    public void SetPlayersTab() => Open(First, Second);

    public void SetWinnersTab() => Open(Second, First);
}
