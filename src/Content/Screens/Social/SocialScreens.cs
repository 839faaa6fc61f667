/*
 * Adds the components that serve the social features and then builds their screens, popups and
 * in-run display, with Add as the way in. Screen is the common start of the full screens: it makes
 * one with a title and leaves it hidden. The finished objects are kept in set.Gui.
 */
namespace Torvik.Content;

/// <summary>The leaderboards, the weekly challenge, the games service and the social network's popups, with their managers.</summary>
public static partial class SocialScreens
{
    const string Avatar = "social_avatar";

    public static void Add(GameSet set)
    {
        set.Add(new FacebookSDKManager());
        set.Add(new FacebookEventListener());
        set.Add(new SocialManager());
        set.Gui.WWWResquest = set.Add(new WWWRequest()).Object;

        AddLeaderboards(set);
        AddWeeklyChallenge(set);
        AddGamesService(set);
        AddFriendToBeat(set);
        AddPopups(set);
    }

    static void AddGamesService(GameSet set)
    {
        var screen = Screen(set, "GPGSPanel", "GamesService");
        Kit.Rays(screen, 0, 310, 640);
        Kit.Icon(screen, "social_gamepad", 0, 310, 400).Bobbing();

        var board = Kit.Panel(screen, 0, -330, 880, 720);
        screen.Object.Add(new GUIClickEventReceiver());
        screen.Object.Add(new GPGSPanel
        {
            Achievements = Entry("Trophies", 210, Tone.Go, "trophy", ClickType.ShowAchievementGPGS),
            LeaderBoard = Entry("TopScore", 10, Tone.Blue, "podium", ClickType.ShowLeaderboardGPGS),
            SignOut = Entry("SignOut", -210, Tone.Close, null, ClickType.GPGSSignOut),
            BackFromGPGS = screen.Back.Clicks(ClickType.BackFromGPGS),
        });
        set.Gui.GPGSPanel = screen.Object;

        // An entry without an icon becomes a smaller button, 460 by 130 in place of 720 by 170.
        // Its text id also serves as its name.
        GUIClickEventReceiver Entry(string textId, float y, Tone tone, string? icon, ClickType action) =>
            Kit.Button(board, textId, 0, y, tone, icon is null ? 460 : 720, icon is null ? 130 : 170, icon)
                .Says(textId).Clicks(action);
    }

    /// <summary>The picture of the next friend and the metres still to run, at the right edge of a run's display.</summary>
    static void AddFriendToBeat(GameSet set)
    {
        var gui = set.Gui;
        // Hangs under the in-game left panel, so that panel has to exist before Add is called.
        gui.Fb_Scores = Kit.Group(gui.inGameLeftPanel, "Fb_Scores");
        var panel = gui.FriendPanel = Kit.Group(gui.Fb_Scores, "FriendPanel", 400, 380);
        gui.FriendPic = Kit.Portrait(panel, Avatar, 0, 30, 150);
        // The portrait reaches from -75 to 75 across and from -45 to 105 upwards, so the star at
        // 66, 92 sits on its upper right corner.
        gui.DefaultPic = Kit.Icon(panel, "star", 66, 92, 64);
        gui.FriendScore = Kit.Text(Kit.Image(panel, "pill", 0, -66, 200, 68), "0", 0, 1, 42, 160);
    }

    static KitScreen Screen(GameSet set, string name, string titleId)
    {
        var screen = Kit.Screen(set.Canvas, name, titleId);
        screen.Title.Says(titleId);
        screen.Object.Hidden();
        return screen;
    }
}
