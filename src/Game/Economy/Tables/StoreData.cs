namespace Torvik.Game.Economy;

/// <summary>The store's catalogue of boosters and clothes prices, and the booster rows that show it.</summary>
/// <remarks>
/// Created after <see cref="DataManager"/> and <see cref="SpecialPowerUpManager"/>, on an object that starts active.
/// </remarks>
public sealed class StoreData : Component
{
    public const int HeadStartRow = 0, MegaHeadStartRow = 1, ScoreBoosterRow = 2, HoverBoardRow = 3;

    const int BoosterRows = 4;
    const int ClothesRows = 24;

    /// <summary>The labels of one booster row.</summary>
    public sealed class PowerUpDisplay
    {
        /// <summary>Filled only when it carries a <see cref="Fix3dTextCS"/> (with an empty id).</summary>
        public required Label Title;
        public required Label Price;
        /// <summary>The number owned; always 0 on the hover board's row.</summary>
        public required Label Status;
        /// <summary>The caption of the number owned.</summary>
        public Label? YouHave;
    }

    public static StoreData instance = null!;

    /// <summary>The store's coin balance: the same label as <see cref="StorePanel.CurrentCoins"/>.</summary>
    public required Label currentCoins;
    /// <summary>Head start, mega head start, score booster, hover board.</summary>
    public required PowerUpDisplay[] powerUpDisplay;

    public PowerUpData[] powerUpData = [];
    /// <summary>Clothes prices in coins; entries 0 to 4 are also the heroes' prices in tokens.</summary>
    public CustomizationData[] customizationData = [];

    protected override void OnCreate()
    {
        instance = this;
        powerUpData = [.. Enumerable.Range(0, BoosterRows).Select(_ => new PowerUpData())];
        customizationData = [.. Enumerable.Range(0, ClothesRows).Select(_ => new CustomizationData())];
        StoreXMLReader.ReadPowerUpXML();
        StoreXMLReader.ReadCustomizationXML();
    }

    /// <summary>
    /// Reads the tables again, as the language may have changed, and fills the booster rows; run as the store opens.
    /// </summary>
    public void UpdateDate()
    {
        StoreXMLReader.ReadPowerUpXML();
        StoreXMLReader.ReadCustomizationXML();
        DataManager.instance.ReAssignTotalCoins();

        foreach (var (row, booster) in powerUpDisplay.Zip(powerUpData))
        {
            if (row.Title.Get<Fix3dTextCS>() != null) row.Title.Text = Fix3dTextCS.Arabic(booster.name, row.Title);
            row.Price.Text = booster.cost.ToString();
            row.Status.Text = booster.count.ToString();
            if (row.YouHave != null && PopupTexts.instance.IsAlive()) row.YouHave.Text = PopupTexts.instance.YouhaveText();
        }
    }

    /// <summary>Shows the balance at once, and ends any count towards an earlier one.</summary>
    public void ShowCoinBalance()
    {
        currentCoins.ShowNumber(DataManager.instance.GetTotalCoins());
        if (StorePanel.instance.IsAlive()) StorePanel.instance.CoinUpdate();
    }
}
