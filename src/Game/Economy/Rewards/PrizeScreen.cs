using static Torvik.Game.Economy.PowerUpDataManager;

namespace Torvik.Game.Economy;

/// <summary>Grants one prize, shows its picture and name, and offers to double it for a video.</summary>
public abstract class PrizeScreen : Component
{
    public const int totalRewardCount = 10;

    const int CapPicture = 9;
    const int NoPicture = -1;
    const float PictureDelay = 0.5f;
    const float OfferDelay = 1;

    /// <summary>Holds everything below; hidden while no prize is shown.</summary>
    public required SceneObject rewardPanel;
    /// <summary>
    /// The parent of the ten pictures: coins, tokens, head start, mega head start, score booster, shield, speed boost,
    /// magnet, coin doubler, cap.
    /// </summary>
    public required Transform rewards;
    /// <summary>The amount with the name, and the description; each has a <see cref="Fix3dTextCS"/> with an empty id.</summary>
    public required Label powerUpLabel, powerUpDescLabel;
    /// <summary>The cap picture's sprite, which shows its character's cap.</summary>
    public required Sprite CapRenderer;
    /// <summary>Calls <see cref="WatchDoubleItAd"/>.</summary>
    public required SceneObject doubleItButton;

    public eRewardType CurrentReward;
    public int CurrentRewardValue;
    /// <summary>The picture of the prize on show.</summary>
    public int rewardIndex;

    // Noted before the grant: unlocking a character withdraws its caps from every offer, this one included.
    CharacterTypes grantedCap;
    bool doubled;

    protected abstract string DoublingPlacement { get; }

    /// <summary>Where the coins come from, for the record.</summary>
    protected abstract string CoinSource(bool doubling);

    /// <summary>The character that a cap prize is for.</summary>
    protected abstract CharacterTypes CapCharacter();

    protected virtual void OnGranted(bool doubling)
    {
    }

    public void ShowRewardItem()
    {
        ShowPicture(rewardIndex);
        CallAfter(OfferDelay, UpdateDoubleItBtnStatus);
    }

    public void UpdateDoubleItBtnStatus()
    {
        bool needless = CurrentReward == eRewardType.CAP && CharacterManager.instance.IsCharacterUnlocked(grantedCap);
        doubleItButton.SetActive(!doubled && !needless && RewardedVideo.IsOffered(DoublingPlacement));
    }

    public void WatchDoubleItAd() => AdMonetizationVariables.ShowVideoAd(DoublingPlacement, video =>
    {
        if (RewardedVideo.WasWatched(video)) GiveDoubleItReward();
    });

    public void GiveDoubleItReward()
    {
        doubleItButton.SetActive(false);
        if (doubled || CurrentReward is < eRewardType.COINS or > eRewardType.CAP) return;

        doubled = true;
        Grant();
    }

    protected static string CapSprite(CharacterTypes character) => character switch
    {
        CharacterTypes.ARMY => "Military_cap",
        CharacterTypes.NAVY => "Navy_cap",
        CharacterTypes.AIRFORCE => "Airforce_cap",
        _ => "Police_cap",
    };

    /// <summary>Grants a prize and starts to show it; a type that names no reward counts as coins.</summary>
    protected void Release(eRewardType type, int value)
    {
        CancelCalls();
        ShowPicture(NoPicture);
        doubleItButton.SetActive(false);
        (CurrentReward, CurrentRewardValue, doubled) = (type, value, false);
        if (type == eRewardType.CAP) grantedCap = CapCharacter();

        Grant();
        CallAfter(PictureDelay, ShowRewardItem);
    }

    protected void HidePrize()
    {
        CancelCalls();
        rewardPanel.SetActive(false);
        ShowPicture(NoPicture);
    }

    void Grant()
    {
        int total = doubled ? 2 * CurrentRewardValue : CurrentRewardValue;
        if (CurrentReward == eRewardType.CAP)
        {
            GrantCaps(total);
        }
        else
        {
            var kind = RewardKind.Of(CurrentReward) ?? RewardKind.Of(eRewardType.COINS)!;
            kind.Add(CurrentRewardValue, CoinSource(doubled));
            rewardIndex = kind.Picture;
            RewardKind.ShowAmount(powerUpLabel, total, kind.NameId);
            powerUpDescLabel.Localise(kind.DescriptionId);
        }

        OnGranted(doubled);
    }

    void GrantCaps(int total)
    {
        var characters = CharacterManager.instance;
        characters.SetCharCollectedTokens(grantedCap, CurrentRewardValue);
        rewardIndex = CapPicture;
        CapRenderer.SpriteName = CapSprite(grantedCap);
        string service = Globals.Translated(grantedCap.ToString()).ToUpperInvariant();
        int missing = characters.Require(grantedCap).CapsMissing();
        powerUpLabel.Text = Globals.Translated("{0} {1} CAP", total, service);
        powerUpDescLabel.Text = Globals.Translated("COLLECT {0} MORE TO UNLOCK {1} CHARACTER", missing, service);
    }

    void ShowPicture(int shown)
    {
        for (int picture = 0; picture < totalRewardCount; picture++)
            TrackwrightUtility.ActiveRecursively(rewards.GetChild(picture), picture == shown);
    }
}
