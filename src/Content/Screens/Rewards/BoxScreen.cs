/*
 * Builds the screen on which a mystery box opens and the popup that counts down to the next one,
 * and leaves both hidden in set.Gui for other code to show. Add lays out the balances, the tap
 * area, the prize display and the chest, then hands them to a MysteryBox component, which runs the
 * opening. AddAddOns extends the row of prize pictures, and AddWaitPopup wires the popup to its
 * own timer component.
 */
namespace Torvik.Content;

/// <summary>The opening of mystery boxes, and the wait for the next free one.</summary>
static class BoxScreen
{
    public static void Add(GameSet set)
    {
        var screen = Kit.Screen(set.Canvas, "Mystery box", "", back: false);
        screen.Title.Says("Box_Title");
        set.Gui.MysteryBoxPanel = screen.Object.Hidden();
        var (coins, tokens) = Kit.Balances(screen.Object, plus: false);
        var waiting = Kit.Balance(screen.Object, "safe", -400, Kit.TopBarY, 200, plus: false).Amount;
        Kit.TapArea(screen, "Open box").OnBackKey().Clicks(ClickType.OnClickMysteryBox_btn);

        var prize = new PrizeDisplay(screen);
        // The pictures become children of prize.Pictures in the order of Icons, 0 to 8, and the
        // add-on models follow from 9. MysteryBox gets that parent as Rewards, so a change of
        // order here changes which child stands for which prize.
        foreach (string icon in RewardScreens.Icons) prize.AddPicture(icon);
        AddAddOns(prize);

        var chest = Chest.Build();
        var stand = Kit.Model(screen, chest.Object, 0, -340, 1);
        // The right-hand turn applies first: the chest turns 22 degrees about its own upright axis
        // and is then tilted by 14.
        chest.Transform.LocalRotation = Quaternion.Euler(-14, 0, 0) * Quaternion.Euler(0, 22, 0);
        chest.Transform.LocalScale = new Vector3(1.1f);

        var box = screen.Object.Add(new MysteryBox
        {
            Rewards = prize.Pictures.Transform,
            label = prize.Prompt,
            poweruplabel = prize.Name,
            powerupDescLabel = prize.Description,
            m_AdonRequireLabel = Kit.Text(screen, "", 0, -360, 60),
            m_remainingMysteryboxcount = waiting,
            MysteryBoxChest = stand,
            animator = chest,
            mysterybox_effects = prize.Burst,
            Video_btn = prize.DoubleIt.Object,
            panelHUD = screen.Object.Add(new HUDPanel { _coinlabel = coins.Amount, premiumcurrencylabel = tokens.Amount }),
        });
        // The handler is a method of the component, so it can be bound only once the box exists.
        prize.DoubleIt.Does(box.WatchAd);
        AddWaitPopup(set);
    }

    static void AddAddOns(PrizeDisplay prize)
    {
        // Fills up the pictures to MysteryBox.totalreward. DivRem walks through the pieces of one
        // hero before the next: i = 0 gives hero 1, piece 1, and i = PieceCount gives hero 2,
        // piece 1, as both count from 1 in AddOns.Model.
        for (int i = 0; i < MysteryBox.totalreward - RewardScreens.Icons.Length; i++)
        {
            var (hero, piece) = Math.DivRem(i, Add_On_Rewards.PieceCount);
            var model = AddOns.Model(hero + 1, (Add_On_Rewards.eAddOns)(piece + 1));
            model.Add(new TweenRotation
            {
                From = new(0, 150, 0), To = new(0, 210, 0), Duration = 1.6f, Ease = Ease.InOut, Style = TweenStyle.PingPong,
            });
            Kit.Model(prize.Pictures, model, 0, 0, PrizeDisplay.PictureSize);
        }
    }

    static void AddWaitPopup(GameSet set)
    {
        var popup = Kit.Popup(set.Canvas, "Box timer", "", height: 940);
        popup.Title.Says("Box_Title");
        popup.Close.Clicks(ClickType.mysteryBoxTimerPopupDisable);
        set.Gui.mysterBoxTimerPopup = popup.Object.Hidden();

        Kit.Icon(Kit.Icon(popup, "safe", 0, 200, 300), "lock", 110, -90, 130);
        Kit.Text(popup, "", 0, -10, 44, style: Lettering.Light).Says("Box_Next");
        var video = Kit.Button(popup, "Speed up", 0, popup.ButtonY + 20, Tone.Violet, 560, 180, "video");
        // The caption is made smaller and raised to leave room for the reduction text on the same
        // button.
        var caption = video.Caption();
        (caption.FontSize, caption.Transform.LocalPosition) = (54, new Vector3(40, 42, 0));
        video.Does(popup.Object.Add(new PopUpMysteryBoxTimer
        {
            timerText = Kit.Text(popup, "", 0, -115, 110, style: Lettering.Gold),
            Video_btn = video.Object,
            ButtonLabel = caption,
            timerReductionText = Kit.Text(video, "", size: 46, width: 320),
        }).WatchAd);
    }
}
