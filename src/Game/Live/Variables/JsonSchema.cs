/*
 * Holds the values of one parsed answer and looks variables up in its JSON object, giving the
 * default when the object or the variable is missing. A schema made with new and left unfilled
 * therefore answers null to GetVariableValue.
 */
using Newtonsoft.Json.Linq;

namespace ZQPlugins.GameVariables;

/// <summary>One parsed answer of the game-variables service: variables, content files and news feeds.</summary>
public sealed partial class JsonSchema
{
    public const string KEY_STATUS = "status";
    public const string KEY_GAME_VARIABLE_VERSION = "gameVariableVersion";
    public const string KEY_COHORT_ID = "cohortId";
    public const string KEY_GAME_VARIABLES = "gameVariables";
    public const string KEY_FILES = "files";
    public const string KEY_NEWS_FEED_STATUS = "enabled";
    public const string KEY_NEWS_FEED = "newsFeeds";

    public string status = "";
    public float gameVariableVersion = -1;
    public int cohortId = -1;
    public bool newsFeedStatus;
    public JObject? gameVariables;

    /// <summary>
    /// Field initializers run before this body, so the folder path is already set here.
    /// </summary>
    public JsonSchema() => Util.CreateDirectory(newsFeedLocalDataFolder);

    public string? GetVariableValue(string variableName) => getVariableValue(variableName, null);

    public string? getVariableValue(string variableName, string? defaultValue) =>
        gameVariables?.TextOf(variableName) ?? defaultValue;

    static void Trace(string msg, params object?[] param) => GameBalancingPlugin.Log(msg, param);
}
