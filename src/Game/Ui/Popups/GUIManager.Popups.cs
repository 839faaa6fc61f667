/*
 * Opens and closes popups by switching their objects and recording the result in PopupObject and
 * ispopupOn, which other code can read without knowing which popup is involved. Nearly all the
 * Show and Hide methods are thin calls to SetPopup; the reward popup writes the two fields itself.
 * ClosePopup acts on whatever PopupObject names, so when a button sits in an earlier popup,
 * ReclaimSlot has to run before it. The blocker has its own flag and leaves the slot alone.
 */
namespace Torvik.Game.Ui;

// The one popup slot. It has no stack: a second popup takes the slot and leaves the first on screen.
public sealed partial class GUIManager
{
    /// <summary>The popup last opened; closing it does not clear this.</summary>
    public static SceneObject? PopupObject;

    /// <summary>
    /// Follows the latest open or close, not the number on screen: open A, open B, then hide B, and
    /// this is false though A was never switched off.
    /// </summary>
    public static bool ispopupOn;

    /// <summary>Leaving a run, and quitting the game.</summary>
    [Wired] public SceneObject MainMenuPopUp = null!, QuitPopUp = null!;

    /// <summary>The one-button message, and its label, which carries a <see cref="Fix3dTextCS"/> with no id.</summary>
    [Wired] public SceneObject FullyupgradePopup = null!;
    [Wired] public Label FullyupgradePopupDescLabel = null!;

    [Wired] public SceneObject LevelUpPopup = null!, MissionInfoPopup = null!;
    [Wired] public SceneObject RewardPopupObj = null!, welcomeBackPopup = null!, FreePowerUpPopUp = null!, mysterBoxTimerPopup = null!;
    [Wired] public SceneObject InsufficientCurrencyPopUp = null!, IAPPopupPanel = null!, BuyMoreCoinsPopup = null!;
    [Wired] public SceneObject ErrorPopUp = null!, SharePopUp = null!, BadgeSharePopUp = null!;
    [Wired] public SceneObject FreeFaceBookRewardPopUp = null!, FaceBookLoginGiftPopUp = null!;
    [Wired] public SceneObject FacebookPopUp = null!, FacebookAchiev = null!;
    [Wired] public SceneObject RateusPanel = null!, Feedback_popup_Conformation = null!, Feedback_popup_Text = null!;
    [Wired] public Label Feedback_Conf_Text = null!;

    /// <summary>Up while an outside request is pending. It is not one of the slot's.</summary>
    [Wired] public SceneObject blockerPopup = null!;

    /// <summary>Nothing in the game opens these, so a scene may leave them out.</summary>
    public SceneObject? BuyMoreCurrencyPopUp, RevivePopup, CodePopup;

    /// <summary>
    /// Entries stay after a popup closes. ReclaimSlot uses them to tell a popup from the other
    /// parents of a button.
    /// </summary>
    readonly HashSet<SceneObject> everOpened = [];

    public static void ClosePopup()
    {
        instance.SwitchOff(PopupObject);
        ispopupOn = false;
    }

    /// <summary>A popup that lost the slot to a later one takes it back when one of its buttons is used, or it could never close.</summary>
    public void ReclaimSlot(SceneObject button)
    {
        // The walk goes on to the root without stopping at a match, so if one opened popup is
        // nested in another, the outer one ends up with the slot.
        for (var holder = button; holder is not null; holder = holder.Parent)
        {
            if (everOpened.Contains(holder)) (PopupObject, ispopupOn) = (holder, true);
        }
    }

    public void OpenPopup(SceneObject? popup) => SetPopup(popup, true);

    /// <summary>
    /// PopupObject changes only when a popup that is not null opens. Closing leaves it as it was,
    /// while ispopupOn takes the value of open on every call.
    /// </summary>
    public void SetPopup(SceneObject? popup, bool open)
    {
        activateObject(popup, open);
        if (open && popup is not null) everOpened.Add(PopupObject = popup);
        ispopupOn = open;
    }

    public void ShowMainMenuPopUp()
    {
        OpenPopup(MainMenuPopUp);
        MainMenuPopUp.Require<MainMenuPopUp>().SetProgressionLostText();
    }

    public void ShowQuitPopup() => OpenPopup(QuitPopUp);

    public void ShowErrorPopUp() => OpenPopup(ErrorPopUp);

    public void ShowMissionInfo() => OpenPopup(MissionInfoPopup);

    public void ShowWelcomeBackPopup() => OpenPopup(welcomeBackPopup);

    public void ShowBuyMoreCoinsPopup() => OpenPopup(BuyMoreCoinsPopup);

    /// <summary>
    /// Names its own popup, so it acts on that one even when another holds the slot, unlike
    /// ClosePopup.
    /// </summary>
    public void HideBuyMoreCoinsPopup() => SetPopup(BuyMoreCoinsPopup, false);

    public void ShowBuyMoreCurrencyPopup() => OpenPopup(BuyMoreCurrencyPopUp);

    public void HideBuyMoreCurrencyPopup() => SetPopup(BuyMoreCurrencyPopUp, false);

    public void ShowRevivePopUp() => OpenPopup(RevivePopup);

    /// <summary>
    /// The request is stored on the game manager before the popup opens, so code that runs as the
    /// popup is enabled reads these values and not those of an earlier request.
    /// </summary>
    public void ShowInsufficientCurrencyPopup(InsufficientType eType, int iInsufficientBy, bool isReviving)
    {
        (gameManager.eInsufficientType, gameManager.iInsufficientBy, gameManager.bIsReviving) = (eType, iInsufficientBy, isReviving);
        OpenPopup(InsufficientCurrencyPopUp);
    }

    public void HideInsufficientCurrencyPopup() => SetPopup(InsufficientCurrencyPopUp, false);

    public void ShowRewardPopup(PowerUpDataManager.eRewardType rewardType, int Qty)
    {
        RewardPopupObj.SetActive(true);
        (PopupObject, ispopupOn) = (RewardPopupObj, true);
        // The reward is filled in last, once the popup is active and holds the slot.
        RewardPopupObj.Require<RewardPopup>().ShowReward(rewardType, Qty);
    }

    public void HideRewardPopup()
    {
        Hide(RewardPopupObj);
        ispopupOn = false;
    }

    public void ShowLevelUpPopup(bool activate) => SetPopup(LevelUpPopup, activate);

    /// <summary>
    /// Changes no text. ShowMessage and ShowOfflineMessage share this panel and write its label
    /// after opening it, so the later message replaces the earlier.
    /// </summary>
    public void ShowFullyUpgradePopup(bool activate) => SetPopup(FullyupgradePopup, activate);

    public void ShowMessage(string textId)
    {
        ShowFullyUpgradePopup(true);
        FullyupgradePopupDescLabel.Localise(textId);
    }

    public void ShowNoVideoMessage() => ShowMessage("NoVideoAvail");

    /// <summary>True when there is a connection; otherwise tells the player that there is none.</summary>
    public bool RequireConnection()
    {
        if (!Host.IsReachable) ShowOfflineMessage();
        return Host.IsReachable;
    }

    public void ShowOfflineMessage()
    {
        ShowFullyUpgradePopup(true);
        // PopupTexts supplies finished text, so it goes straight into the label, where ShowMessage
        // passes a text id to Localise.
        FullyupgradePopupDescLabel.Text = PopupTexts.instance.Store_Offline();
    }

    public void ShowMysterBoxTimerPopup(bool activate) => SetPopup(mysterBoxTimerPopup, activate);

    public void ShowIAPPopup(bool activate) => SetPopup(IAPPopupPanel, activate);

    public void ShowFreePowerUpPopUp(bool activate)
    {
        ShowBackdrop(true);
        gameManager.pauseGame(true, false, false);
        SetPopup(FreePowerUpPopUp, activate);
    }

    public void ShowFreeFackbookReward(bool activate) => SetPopup(FreeFaceBookRewardPopUp, activate);

    public void ShowFackLoginGift(bool activate) => SetPopup(FaceBookLoginGiftPopUp, activate);

    public void ShareErrorPopUp(bool activate) => SetPopup(SharePopUp, activate);

    public void BadgeShareErrorPopUp(bool activate) => SetPopup(BadgeSharePopUp, activate);

    public void ShowFacebookAchievemetns(bool activate) => SetPopup(FacebookAchiev, activate);

    public void ShowCodePopup(bool activate) => SetPopup(CodePopup, activate);

    public void ShowRateusPopup(bool activate)
    {
        // endGamePanel goes off for either value of activate, and bringing it back is left to
        // other code.
        SwitchOff(endGamePanel);
        SetPopup(RateusPanel, activate);
    }

    public void FeedBaack_ConformationPopup(bool activate) => SetPopup(Feedback_popup_Conformation, activate);

    public void FeedBaack_TextPopup(bool activate)
    {
        SetPopup(Feedback_popup_Text, activate);
        dataManager.SetFeedbackStatus(true);
        var input = gameManager.FeedbackMesssage.Require<TextInput>();
        // The field is emptied on opening and on closing alike, so no draft carries over. Focus is
        // given only on opening, after the popup has been switched on.
        input.Text = "";
        if (activate) input.Focus();
    }

    /// <summary>
    /// Sets the click receiver's flag and the panel together, so they agree. Calls are not counted:
    /// one false lifts the block however many times true was passed, so overlapping requests need
    /// care.
    /// </summary>
    public void EnableBlockerPopup(bool enabled)
    {
        GUIClickEventReceiver.enableGameBlockerPopup = enabled;
        blockerPopup.SetActive(enabled);
    }
}
