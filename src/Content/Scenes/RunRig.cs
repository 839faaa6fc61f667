namespace Torvik.Content;

/// <summary>The managers of a run, and the hub's fonts and tables.</summary>
public static class RunRig
{
    public static void Add(GameSet set)
    {
        set.Add(new InputController { swipeToChangeSlots = true });
        set.Add(new PowerUpManager());
        set.Add(new ZQAnalyticsManager());

        var game = set.Game;
        game.reviveConfig = new ReviveConfigData { data = new() { reviveDataList = [new ReviveInfo { TokensReq = 1 }] } };

        // One face covers both scripts.
        var fonts = KitFonts.Current;
        (game.referenceFont_GearedSlab, game.referenceFont_KirvyBold, game.referenceFont_KirvyLight) =
            (fonts.Heading, fonts.Body, fonts.Light);
        (game.English_Font, game.ARNORG_1_Font, game.hindiFont) = (UiFont.Heavy, UiFont.Regular, UiFont.Heavy);
    }
}
