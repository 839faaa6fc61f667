using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Torvik.Platform;

/// <summary>The game-variables service: the built-in variables, overlaid by the "gameVariables" setting.</summary>
static class GameVariablesService
{
    /// <summary>Five hexadecimal digits, which a float holds exactly.</summary>
    const int VersionDigits = 5;

    public static void AddTo(LocalServices services) => services.Route("/game-variables", _ => Answer());

    static LocalReply Answer()
    {
        var builtIn = Util.ReadFileFromResourceFolder(GameVariableAPI.DefaultDataPathFor(Plateform.Android));
        var reply = RemoteJson.ParseObject(CryptoUtil.DecryptData(builtIn)) ?? [];
        var variables = reply[JsonSchema.KEY_GAME_VARIABLES] as JObject ?? [];
        variables.Merge(JObject.FromObject(GameSettings.Section("gameVariables")));

        // The game caches a reply only under a new version, so the version follows the content.
        var digest = Util.GenerateMD5FromString(variables.ToString(Formatting.None))!;
        reply[JsonSchema.KEY_GAME_VARIABLES] = variables;
        reply[JsonSchema.KEY_GAME_VARIABLE_VERSION] = 1 + Convert.ToInt32(digest[..VersionDigits], 16);
        return LocalReply.Text(CryptoUtil.EncryptData(reply.ToString(Formatting.None)));
    }
}
