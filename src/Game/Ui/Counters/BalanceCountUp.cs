namespace Torvik.Game.Ui;

/// <summary>Moves a balance label from the number it shows to the balance, a tenth of the way every tenth of a second.</summary>
public static class BalanceCountUp
{
    const int Steps = 10;
    const float TickSeconds = 0.1f;

    /// <summary>Starts, or starts again, this screen's count towards the coin balance.</summary>
    public static void CountCoins(this Component owner, Label label) =>
        Restart(owner, "CoinUpdateAnimation", label, DataManager.instance.GetTotalCoins());

    /// <summary>Starts, or starts again, this screen's count towards the token balance.</summary>
    public static void CountTokens(this Component owner, Label label) =>
        Restart(owner, "TokenUpdateAnimation", label, DataManager.instance.GetReviveCount());

    static void Restart(Component owner, string routineName, Label label, int balance)
    {
        owner.StopRoutine(routineName);
        owner.StartRoutine(routineName, Count(label, balance));
    }

    public static IEnumerator<Wait> Count(Label label, int real)
    {
        _ = int.TryParse(label.Text, out int count);
        int step = Math.Max(1, Math.Abs(real - count) / Steps);
        while (count != real)
        {
            count += Math.Clamp(real - count, -step, step);
            label.ShowNumber(count);
            yield return Wait.Seconds(TickSeconds);
        }
    }
}
