/*
 * Redeems one fixed code against a server whose reply each case chooses, and checks the result the
 * callback gets. `Redeem` waits for that single callback; the acknowledgement to the server goes
 * out separately and has to be waited for. Nothing served means a 404, which stands for a failed
 * connection.
 */
using ZQPlugins.ReedemRewardAPI;
using static Torvik.Tests.LiveGame;

namespace Torvik.Tests;

/// <summary>Redeeming a code.</summary>
public sealed class RedeemTests : IDisposable
{
    const string Service = "redeemReward";

    readonly LiveGame game = new("redeemRewardUrl");

    public void Dispose() => game.Dispose();

    [Fact]
    public void ACodePaysAfterAFailedTryAndOnceCollectedIsRefusedWithoutARequest()
    {
        Assert.Equal("Error in Network Connection", Redeem().ErrorDesc);

        game.Serve(Service, Enciphered(new { status = "OK", developerData = "50 coins" }));
        var paid = Redeem();
        Assert.Equal((false, default, "", "50 coins"), (paid.IsError, paid.ErrorCode, paid.ErrorDesc, paid.DeveloperData));
        game.Until(() => paid.DidSendAckToServer);
        // Marked before the restart, so the refusal that follows has to come from stored state.
        paid.IsCollected = true;

        game.Restart();
        var again = Redeem();

        Assert.Equal((Error.E003, "Reward Already Claimed", null), (again.ErrorCode, again.ErrorDesc, again.DeveloperData));
        // The three requests are the failed try, the paid one and the acknowledgement, which has
        // no request type. The refused attempt adds no fourth.
        Assert.Equal([true, true, false], game.Asked(Service).Select(sent => sent.Text.Contains("requestType")));
    }

    /// <summary>
    /// A message from the server wins over the text that belongs to the code. A bare "2" maps to
    /// E001 while "E002" maps to itself, and codes that are not known, in either form, end as E000.
    /// </summary>
    [Theory]
    [InlineData("E002", null, Error.E002, "Entry Not Present In Database")]
    [InlineData("2", "Which code?", Error.E001, "Which code?")]
    [InlineData("E999", null, Error.E000, "Error in Network Connection")]
    [InlineData("99", null, Error.E000, "Error in Network Connection")]
    public void AnErrorIsDescribedByItsMessageElseByItsCode(string code, string? message, Error error, string description)
    {
        game.Serve(Service, Enciphered(new { status = "error", code, message }));

        var result = Redeem();

        Assert.Equal((true, error, description), (result.IsError, result.ErrorCode, result.ErrorDesc));
    }

    ReedemRewardData Redeem() => game.Await<ReedemRewardData>(done => ReedemReward.Reedem("KITE", done.Invoke));
}
