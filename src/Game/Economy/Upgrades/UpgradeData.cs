namespace Torvik.Game.Economy;

/// <summary>The store's list of upgrades, and the owner of their records, which runs read for the power-ups' seconds.</summary>
/// <remarks>Its object is always active, since runs need it whether or not the store was opened.</remarks>
public sealed class UpgradeData : Component
{
    /// <summary>One row of the list. Its title and description are the layout's own.</summary>
    public sealed class UpgradeItemDisplay
    {
        public required Label Price;
        /// <summary>The seconds that the price buys; at the top level, those it lasts.</summary>
        public required Label Offer;
        /// <summary>Its first five children each carry a <see cref="Toggle"/>, on for a bought level.</summary>
        public required Grid Grid;
        public required SceneObject buyButton;
        /// <summary>Takes the place of the buy button at the top level.</summary>
        public required SceneObject checkMark;
        public required UpgradeLevelUI upgradeLevelUI;
    }

    public static UpgradeData instance = null!;

    /// <summary>Magnet, coin doubler, shield, speed boost, jetpack.</summary>
    public required UpgradeItemDisplay[] upgradeItemDisplay;

    /// <summary>The same rows on the upgrades screen.</summary>
    public required UpgradeItemDisplay[] upgradeScreenDisplay;
    /// <summary>The colours of a bought mark, of the next mark and of the seconds.</summary>
    public required Color completedTint, nextTint, labelTint;

    public UpgradeDataItem[] upgradeDataItem = [];

    protected override void OnCreate()
    {
        instance = this;
        upgradeDataItem = [.. upgradeItemDisplay.Select(_ => new UpgradeDataItem())];
        UpgradeXMLReader.ReadUpgradesXML();
    }

    /// <summary>Fills every row a step from now.</summary>
    public void ShowUpgradeData() => StartRoutine(FillRows());

    /// <summary>Refreshes a row after a purchase, and celebrates its top level.</summary>
    public void UpdateUgradeStatus(int Index)
    {
        if (!FillRow(Index)) return;

        StartRoutine(Disablegameobject(Index));
        GUIManager.instance.ShowMessage("Upgraded");
        if (TopLevelAchievement(Index) is var (id, serviceId) && AchievementManager.instance.GetAchievement(id) != null)
            GPGSManager.Instance.UnlockAchievement(serviceId);
    }

    public IEnumerator<Wait> Disablegameobject(int Index)
    {
        yield return Wait.Frame;
        ShowAtTopLevel(Index, true);
    }

    static (string Id, string ServiceId)? TopLevelAchievement(int row) => row switch
    {
        0 => ("Upgrade_All_Magnet", GPGSIds.achievement_magnetize),
        1 => ("Upgrade_All_DoubleCoin", GPGSIds.achievement_double_up),
        2 => ("Upgrade_All_Shield", GPGSIds.achievement_immortal),
        3 => ("Upgrade_All_SpeedBoost", GPGSIds.achievement_speed_boost),
        _ => null,
    };

    IEnumerator<Wait> FillRows()
    {
        yield return Wait.Frame;
        for (int index = 0; index < upgradeItemDisplay.Length; index++) ShowAtTopLevel(index, FillRow(index));
    }

    /// <summary>Shows the row's marks and price, and tells whether it is at the top level.</summary>
    bool FillRow(int index)
    {
        Fill(upgradeScreenDisplay[index], upgradeDataItem[index]);
        return Fill(upgradeItemDisplay[index], upgradeDataItem[index]);
    }

    bool Fill(UpgradeItemDisplay row, UpgradeDataItem upgrade)
    {
        int level = upgrade.getUpgradelevel();
        for (int mark = 0; mark < UpgradeDataItem.TopLevel; mark++)
        {
            row.Grid.Transform.GetChild(mark).Object.Require<Toggle>().Value = mark < level;
            if (mark <= level) row.upgradeLevelUI.checkmarkSprites[mark].Color = mark < level ? completedTint : nextTint;

            var seconds = row.upgradeLevelUI.levelLabels[mark];
            seconds.Text = mark == level - 1 || mark == level ? Globals.Seconds(upgrade.GetDuration(mark), brief: true) : "";
            seconds.Color = labelTint;
        }

        bool atTop = level >= UpgradeDataItem.TopLevel;
        row.Price.Text = atTop ? "" : upgrade.getCost();
        row.Offer.Text = (atTop ? "" : Globals.GetText("Store_Next") + " ") + Globals.Seconds(upgrade.GetDuration(atTop ? level : level + 1));
        return atTop;
    }

    void ShowAtTopLevel(int index, bool atTop)
    {
        foreach (var row in new[] { upgradeItemDisplay[index], upgradeScreenDisplay[index] })
        {
            TrackwrightUtility.ActiveRecursively(row.buyButton.Transform, !atTop);
            TrackwrightUtility.ActiveRecursively(row.checkMark.Transform, atTop);
        }
    }
}
