/*
 * Turns an answer's JSON into rows and then loads their pictures. The two ParseUserInfo methods
 * name the lists they expect; AccessData empties those tables, walks the document and sends each
 * value to the player's own fields or to the row being filled. When the walk is over, one download
 * starts for each closed row, and the last to end marks its table as loaded. ScoreTabs shows a
 * list only when both the parsing flag and that mark are set.
 */
using Newtonsoft.Json.Linq;
using static Torvik.Game.Social.FacebookUserData;

namespace Torvik.Game.Social;

// An answer is read in document order: a row's fields come first, and its "points" closes it.
public sealed partial class SocialManager
{
    /// <summary>Stands in until a picture has loaded. Without one the row shows its own placeholder.</summary>
    public Texture? defaultProfilePic;

    public PictureTable globalProfilePics { get; } = new(Global);
    public PictureTable localProfilePics { get; } = new(Local);
    public PictureTable playersProfilePics_WC { get; } = new(Players);
    public PictureTable winnersProfilePics_WC { get; } = new(Winners);

    /// <summary>
    /// Resets the progress only; the textures stay until a new download replaces them.
    /// </summary>
    public void ForgetPictures()
    {
        PictureTable[] tables = [globalProfilePics, localProfilePics, playersProfilePics_WC, winnersProfilePics_WC];
        foreach (var pictures in tables) pictures.Restart();
    }

    /// <summary>
    /// Also empties the older leaderboard's rows. The flag goes up after the walk, so a waiting
    /// screen finds complete rows.
    /// </summary>
    public void ParseUserInfo_WC(string text)
    {
        Local.Clear();
        Global.Clear();
        Array.Clear(winnerStartWeek_WC);
        Array.Clear(winnerEndWeek_WC);
        AccessData(text, new() { ["Players"] = playersProfilePics_WC, ["LastWeeksWinner"] = winnersProfilePics_WC });
        isWeeklyChallengeParsingDone = true;
        GUIManager.instance.ShowLoadingPanel(false);
    }

    public void ParseUserInfo_LB(string text)
    {
        AccessData(text, new() { ["friendsPoints"] = localProfilePics, ["gamePoints"] = globalProfilePics });
        isLeaderboardsParsingDone = true;
    }

    /// <summary>
    /// The keys of lists are the names of the arrays in the answer. One of them also names the
    /// download routines, so a weekly answer stops weekly downloads and leaves the leaderboard's
    /// running.
    /// </summary>
    void AccessData(string text, Dictionary<string, PictureTable> lists)
    {
        // An earlier answer's pictures would land in this one's rows.
        string downloads = lists.Keys.First();
        StopRoutine(downloads);
        foreach (var pictures in lists.Values)
        {
            pictures.Restart();
            pictures.Rows.Clear();
        }

        PictureTable? list = null;
        // The walk passes the last key seen, which is the array's name only at its first element.
        // If a row ends with "points", the second element of "Players" arrives with "points",
        // finds no table, and "?? list" keeps the current one.
        new JsonWalk(Read, key => list = lists.GetValueOrDefault(key) ?? list).Walk(RemoteJson.Parse(text));

        // A row without an address counts as a failed download, so that its tab does not wait for it.
        foreach (var pictures in lists.Values)
        {
            // Starts after the walk because each download compares its count with the final number
            // of rows.
            for (int row = 0; row < pictures.Rows.Count; row++) StartRoutine(downloads, LoadProfilePic(pictures, row));
        }

        // Until the first element of a known list, values belong to the player; after it they
        // belong to rows. The IsFull test drops everything past row 20, where the index would
        // leave the arrays.
        void Read(string key, JValue value)
        {
            if (value.Value is null && lists.ContainsValue(playersProfilePics_WC)) ZQPluginsLogs.Log("NULL");
            else if (key == "status" && value.Value is bool status) isLoggedin = status;
            else if (list is null) ReadPlayerField(key, value);
            else if (!list.Rows.IsFull) ReadRowField(list.Rows, key, value);
        }
    }

    static void ReadPlayerField(string key, JValue value)
    {
        // Number is null for anything but a JSON number, so an id or points sent as a string
        // matches no case and is skipped.
        switch (key, JsonWalk.Number(value), value.Value)
        {
            case ("id", { } id, _):
                // Saved as well, because PlayerId reads it back for later requests.
                Prefs.SetFloat(PlayerIdKey, PlayerID = id);
                break;
            case ("points", { } points, _):
                Playerpoints = points;
                // The answer can raise the local high score but not lower it. The fraction is cut:
                // 1500.9 counts as 1500.
                if ((int)points > DataManager.instance.getHighScore()) DataManager.instance.setHighScore((int)points);
                break;
            case ("name", _, string name):
                UserName = name;
                break;
            case ("picture", _, string url):
                UserPic = url;
                break;
        }
    }

    /// <summary>
    /// With Count at 0, rank 1, name "A" and points 950 all go to row 0, and points then moves
    /// Count to 1. A field written after "points" would land in the next row, and a row without
    /// points is not counted.
    /// </summary>
    static void ReadRowField(ScoreTable rows, string key, JValue value)
    {
        switch (key, JsonWalk.Number(value), value.Value)
        {
            case ("rank", { } rank, _):
                rows.Ranks[rows.Count] = (int)rank;
                break;
            case ("points", { } points, _):
                rows.Scores[rows.Count++] = (long)points;
                break;
            case ("name", _, string name):
                rows.Names[rows.Count] = name;
                break;
            case ("picture", _, string url):
                rows.PictureUrls[rows.Count] = url;
                break;
            // Only winners have weeks; the guard keeps another table's dates out of these arrays.
            case ("StartDate", _, string date) when rows == Winners:
                winnerStartWeek_WC[rows.Count] = date;
                break;
            case ("EndDate", _, string date) when rows == Winners:
                winnerEndWeek_WC[rows.Count] = date;
                break;
        }
    }

    /// <summary>
    /// Not an iterator itself, so the placeholder is set during the call, before the download takes
    /// its first step.
    /// </summary>
    IEnumerator<Wait> LoadProfilePic(PictureTable pictures, int index)
    {
        pictures.Textures[index] = defaultProfilePic;
        return ProfilePictures.Download(pictures.Rows.PictureUrls[index] ?? "", picture =>
        {
            pictures.Textures[index] = picture ?? defaultProfilePic;
            // Failures count too. With three rows the third ending sets AreLoaded, whatever the
            // order. An empty table starts no download; ScoreTabs marks that one itself.
            if (++pictures.Ended >= pictures.Rows.Count) pictures.AreLoaded = true;
        });
    }
}
