namespace Torvik.Workshop;

// Mystery boxes, and the free reward the menu offers.
public sealed partial class Journey
{
    /// <summary>Adds mystery boxes and milestone pickups to those that wait to be opened.</summary>
    public Journey WithBoxes(int boxes, int milestones = 0)
    {
        Record.AddWaitingMysteryBoxes(boxes);
        Record.numOfMilestonePowerUpCollected += milestones;
        return this;
    }

    /// <summary>Leaves every add-on one part short, so that the next part a milestone brings finishes its add-on.</summary>
    public Journey WithAddOnsOnePartShort()
    {
        foreach (var hero in Heroes.Variants)
        {
            foreach (var piece in Record.m_datahandler.OddsOf(hero).m_AdonsDataList.SelectMany(set => set.m_UnlockAdonsDatalist))
                Record.ChangeAddOnParts(hero, piece.m_adons, parts => Math.Max(parts, piece.count - 1));
        }
        return this;
    }

    /// <summary>From the menu to the closed chest, or to the countdown while the box is locked.</summary>
    public Journey OpenFreeBox() => Click(ClickType.OnClickTimerMysteryBox);

    /// <summary>Clicks the chest and waits for its prize. With no box left, the click leaves the screen.</summary>
    public Journey OpenBox() => Click(ClickType.OnClickMysteryBox_btn).Wait(3);

    /// <summary>Makes caps the menu's free reward.</summary>
    public Journey OfferCaps(CharacterTypes character, int caps)
    {
        var offers = FreeCoinsMenuManager.instance;
        offers.CurrentReward = new FreeCoinsMenuReward { Reward = PowerUpDataManager.eRewardType.CAP, Quantity = caps };
        offers.CurrentCap = character;
        return this;
    }
}
