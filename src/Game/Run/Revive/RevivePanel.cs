using Reward = Torvik.Game.Economy.PowerUpDataManager.eRewardType;

namespace Torvik.Game.Run;

/// <summary>The revive offer, in one of three layouts: tokens only, video only, or both.</summary>
public sealed class RevivePanel : Component
{
    static readonly Vector3 TokenButtonWithVideo = new(0, -82, 0);
    static readonly Vector3 TokenButtonAlone = new(0, -187, 0);

    /// <summary>Tokens only: the button and its price.</summary>
    public required GUIClickEventReceiver reviveButtonOnCenter;
    public required Label tokenCountCenter;

    /// <summary>Video only: the button.</summary>
    public required GUIClickEventReceiver WatchVideo;

    /// <summary>A spare token button that no layout shows.</summary>
    public GUIClickEventReceiver? ReviveButton;

    /// <summary>The bonus booster of the two single layouts: its holder, icon, caption and the tween that shows it off.</summary>
    public required SceneObject ImageCollectbleObj;
    public required Sprite ImageCollectibleSprite;
    public required Label bonusText;
    public Tween? tweenBonusReward1;

    /// <summary>Both: the group that holds the video button, the token button (placed by this panel) and its price.</summary>
    public required SceneObject reviveADButton;
    public required GUIClickEventReceiver AD, Revive;
    public required Label tokenCountCenterADRevive;

    /// <summary>The bonus booster of the combined layout; best placed under <see cref="AD"/>, so that it hides with it.</summary>
    public required SceneObject ImageCollectibleReviveADObj;
    public required Sprite ImageCollectibleReviveADSprite;
    public required Label bonusTextReviveAD;
    public Tween? tweenBonusReward2;

    /// <summary>The sprite name of each bonus booster.</summary>
    public required string Shield, coinMagnet, speedBoost, coinDoubler, scoreBooster;

    /// <summary>The faces of the token buttons when the tokens pay the price, and when they fall short.</summary>
    public required string affordableFace, shortFace;

    static bool ShowsAds => DataManager.instance.AdRemoval != 1;

    protected override void OnEnable()
    {
        ReviveButton?.clickType = ClickType.Revive;
        Revive.clickType = reviveButtonOnCenter.clickType = ClickType.Revive;
        WatchVideo.clickType = AD.clickType = ClickType.ReviveWatchVideo;
        UIManager.Instance.SetActiveBlackTilt(false);

        var game = GameManager.instance;
        int attempt = LittleVellioManager.Revive_Count;
        game.currReward = game.reviveConfig.GetReward(attempt);
        game.currReqTokens = game.reviveConfig.GetRequieredTokens(attempt);
        Arrange(game.reviveConfig.IsAdRevive(attempt), game.currReqTokens);

        if (ShowsAds) ZQStartIOManager.Instance.ShowBanner("Banner_PopUps", BannerPosition.Top, BannerType.Regular);
    }

    protected override void OnDisable()
    {
        if (ShowsAds) ZQStartIOManager.Instance.DestroyBannerAd();
    }

    /// <summary>The day's last revive video has been watched.</summary>
    public void WithdrawVideo()
    {
        WatchVideo.Object.SetActive(false);
        ReviveButton?.Object.SetActive(false);
        reviveButtonOnCenter.Object.SetActive(true);
    }

    void Arrange(bool byVideo, int tokens)
    {
        bool byTokens = tokens > 0;
        if (!byVideo && !byTokens) return;

        ReviveButton?.Object.SetActive(false);
        reviveButtonOnCenter.Object.SetActive(!byVideo);
        WatchVideo.Object.SetActive(!byTokens);
        reviveADButton.SetActive(byVideo && byTokens);
        tokenCountCenter.Text = tokenCountCenterADRevive.Text = $"{tokens}";

        // A price that the tokens cannot pay is not offered as a go: its button only leads to getting more.
        string face = DataManager.instance.GetReviveCount() >= tokens ? affordableFace : shortFace;
        foreach (var button in (GUIClickEventReceiver[])[Revive, reviveButtonOnCenter]) button.Require<Button>().NormalSprite = face;

        if (byVideo && byTokens)
        {
            bool canWatch = GameManager.CanWatchVideo(AdMonetizationVariables.RETRY, GameManager.instance.Retry_count);
            AD.Object.SetActive(canWatch);
            Revive.Transform.LocalPosition = canWatch ? TokenButtonWithVideo : TokenButtonAlone;
            ImageCollectbleObj.SetActive(false);
            UpdateInfo(ImageCollectibleReviveADObj, ImageCollectibleReviveADSprite, bonusTextReviveAD, tweenBonusReward2);
        }
        else
        {
            UpdateInfo(ImageCollectbleObj, ImageCollectibleSprite, bonusText, byVideo ? tweenBonusReward1 : null);
        }
    }

    void UpdateInfo(SceneObject holder, Sprite icon, Label caption, Tween? flourish)
    {
        var bonus = GameManager.instance.currReward;
        if (bonus == Reward.NONE)
        {
            holder.SetActive(false);
            return;
        }

        if (LookOf(bonus) is var (sprite, text))
        {
            holder.SetActive(true);
            icon.SpriteName = sprite;
            caption.Text = Globals.Translated(text);
        }

        flourish?.Rewind();
        flourish?.Enabled = true;
    }

    (string Sprite, string Caption)? LookOf(Reward bonus) => bonus switch
    {
        Reward.SHIELD => (Shield, "FREE SHIELD"),
        Reward.COIN_MAGNET => (coinMagnet, "FREE MAGNET"),
        Reward.SPEEDBOOST => (speedBoost, "FREE SPEEDBOOST"),
        Reward.COIN_DOUBLER => (coinDoubler, "FREE COIN DOUBLER"),
        Reward.SCORE_BOOSTER => (scoreBooster, "FREE SCORE BOOSTER"),
        _ => null,
    };
}
