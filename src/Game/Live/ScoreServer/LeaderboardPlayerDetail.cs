/*
 * Holds one player's leaderboard row and fetches the player's picture into a file on the device.
 * The constructor builds the picture's address from the id, and the methods that find, load or
 * store the picture start from that address. The download is a routine, started by the constructor
 * on request or run by a caller who wants the callback.
 */
namespace ZQPlugins.Leaderboard;

/// <summary>One row of a leaderboard, with its player's cached picture.</summary>
public sealed class LeaderboardPlayerDetail
{
    public string? id;
    public string rank;
    public string score;
    public string name;
    public string profileImageUrl;
    public string? countryCode;

    public LeaderboardPlayerDetail(
        string? id, string rank, string score, string name, string? countryCode, bool shouldDownloadProfileImage)
    {
        this.id = id;
        this.rank = rank;
        this.score = score;
        this.name = name;
        this.countryCode = countryCode;
        // A null id leaves an empty path segment. The address has to be set before the routine
        // starts, because the routine derives both its source and its target file from it.
        profileImageUrl = $"{GameSettings.Text("profilePictureHost")}/{Uri.EscapeDataString(id ?? "")}/picture?type=square";
        if (shouldDownloadProfileImage) ZQStagioManager.stagioManager.StartRoutine(DownloadProfileImage(null));
    }

    public long GetScore() => Util.ConvertStringToLong(score, 0);

    public int GetRank() => Utility.ParseStrToInt(rank, 0);

    public string GetImagePath() => LeaderboardManager.GetImagePath(profileImageUrl);

    public Texture? GetProfileImage() => LeaderboardManager.GetProfileImage(profileImageUrl);

    /// <summary>Calls back whether or not the picture arrived.</summary>
    public IEnumerator<Wait> DownloadProfileImage(Action? callback)
    {
        // A picture already on disk is not fetched again, and the callback still runs.
        if (!Util.IsFileExist(GetImagePath()))
        {
            var request = WebRequest.Get(profileImageUrl);
            yield return Wait.For(request);

            if (request.Error is null && Util.DecodeTexture(request.Bytes) is { } picture)
                Util.SaveTextureInLocalStorage(picture, GetImagePath());
            else ZQPluginsLogs.Log("LeaderboardManager.DownloadImages()->>Error: " + request.Error + ", url: " + profileImageUrl);
        }
        callback?.Invoke();
    }

    public override string? ToString() => ZQJsonHelper.Serialize(this);
}
