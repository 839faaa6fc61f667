/*
 * Runs one redemption as a routine: local checks, a request to the service, an acknowledgement and
 * then the callback. The state sits in a ReedemRewardData that writes to the preferences, so a new
 * instance for the same code sees what earlier runs stored. Run settles the outcome before it
 * starts Acknowledge, which sends only after a success. The callback does not wait for the
 * acknowledgement to finish.
 */
namespace ZQPlugins.ReedemRewardAPI;

/// <summary>Redeems a reward code with the service and acknowledges it once. A collected code is refused on the device.</summary>
public sealed class ReedemReward
{
    public const string KEY_JSON_UNIQUE_ID = "uniqueId";
    public const string KEY_JSON_GAME_ID = "gameId";
    public const string KEY_JSON_REDEEM_ID = "redeemId";
    public const string KEY_JSON_REQUEST_TYPE = "requestType";
    public const string KEY_JSON_STATUS = "status";
    public const string KEY_JSON_DEVELOPER_DATA = "developerData";
    public const string KEY_JSON_ERROR_CODE = "code";
    public const string KEY_JSON_ERROR_MSG = "message";

    readonly ReedemRewardData result;

    ReedemReward(string id) => result = new ReedemRewardData(id);

    public delegate void ReedemRewardDelegate(ReedemRewardData result);

    /// <summary>Calls back exactly once.</summary>
    public static void Reedem(string id, ReedemRewardDelegate callback)
    {
        ZQPluginsLogs.Log("Start calling Reedem Reward");
        ZQStagioManager.stagioManager.StartRoutine(new ReedemReward(id).Run(callback));
    }

    IEnumerator<Wait> Run(ReedemRewardDelegate callback)
    {
        ZQPluginsLogs.Log(result.Id + ", Is reward Exist in Storage: true");
        // The record's constructor marks it as failed but keeps the stored error code. An E003
        // from an earlier run therefore still ends the attempt here, without a request.
        if (result.ErrorCode == Error.E003 || result.IsCollected)
        {
            ZQPluginsLogs.Log(result.ErrorCode == Error.E003 ? "Reward Already Collected" : "Is reward collected: true");
            ZQPluginsLogs.Log("Is Local reward valid true");
            result.Fail(Error.E003);
        }
        else if (!Util.IsNetworkAvailable())
        {
            result.Fail(Error.E000);
        }
        else
        {
            ZQPluginsLogs.Log("Start Checking Reedem Data from server");
            var request = Send("reedemReward");
            yield return Wait.For(request);
            ParseServerResponse(request);
        }

        // Started after the outcome is known, since Acknowledge stops at once when the result is
        // an error.
        ZQStagioManager.stagioManager.StartRoutine(Acknowledge());
        // Clears the stored payload so that a collected reward is not handed out again. The
        // property reads back as null while the result is an error.
        if (result.IsCollected) result.DeveloperData = null;
        ZQPluginsLogs.Log("Returning Reward Result to Developer: " + result);
        callback(result);
    }

    /// <summary>
    /// Turns the reply into success or failure. If the reply is unreadable, or its status is
    /// neither "ok" nor "error", the record stays as the constructor left it: an error with the
    /// previously stored code.
    /// </summary>
    void ParseServerResponse(WebRequest request)
    {
        if (request.Error is not null)
        {
            ZQPluginsLogs.Log("Error in Network Connection: " + request.Error);
            result.Fail(Error.E000);
            return;
        }

        ZQPluginsLogs.Log("Start parsing Serevr Data");
        ZQPluginsLogs.Log("ParseServerResponse->>Server response: " + request.Text);
        if (RemoteJson.ParseObject(CryptoUtil.DecryptData(request.Text)) is not { } reply) return;

        ZQPluginsLogs.Log("ParseServerResponse->>Status : " + reply.TextOf(KEY_JSON_STATUS));
        if (reply.Says(KEY_JSON_STATUS, "ok")) result.Succeed(reply.TextOf(KEY_JSON_DEVELOPER_DATA, ""));
        if (!reply.Says(KEY_JSON_STATUS, "error")) return;

        // Without a code in the reply the stored one is used, which may be 0 and is accepted as
        // such. Names and numbers both parse: "E002" and "2" give E002. The number "7" parses but
        // is not defined, and "E009" does not parse, so both end as E000.
        var code = reply.TextOf(KEY_JSON_ERROR_CODE) ?? result.ErrorCode.ToString();
        if (Enum.TryParse<Error>(code, out var error) && (error == 0 || Enum.IsDefined(error)))
            result.Fail(error, reply.TextOf(KEY_JSON_ERROR_MSG, ""));
        else result.Fail(Error.E000);
    }

    IEnumerator<Wait> Acknowledge()
    {
        ZQPluginsLogs.Log("Call Ack Sending to Server");
        // The flag is stored, so a code that is redeemed again before it is collected is not
        // acknowledged twice.
        if (result.IsError || result.DidSendAckToServer || !Util.IsNetworkAvailable())
        {
            ZQPluginsLogs.Log("No ack to Server, Ack Already Send or ID Have Error");
            yield break;
        }

        ZQPluginsLogs.Log("Start Ack Sending to Server");
        var request = Send(requestType: null);
        yield return Wait.For(request);

        ZQPluginsLogs.Log("Ack Response from Server: " + (request.Error ?? request.Text));
        // Stays false after a failed request or a refusal, so the next successful redemption of
        // this code tries again. The reply is lowered first because IsAcknowledgement searches for
        // lower-case words.
        result.DidSendAckToServer =
            request.Error is null && RemoteJson.IsAcknowledgement(CryptoUtil.DecryptData(request.Text)?.ToLowerInvariant());
    }

    /// <summary>
    /// Both requests go to the same address. The request type tells them apart: the acknowledgement
    /// passes null, and the field is then left out.
    /// </summary>
    WebRequest Send(string? requestType)
    {
        var fields = new Dictionary<string, string?>
        {
            [KEY_JSON_UNIQUE_ID] = DeviceInfoManager.GetDeviceUniqueIdentifier(),
            [KEY_JSON_GAME_ID] = PluginsManager.gameId,
            [KEY_JSON_REDEEM_ID] = result.Id,
        };
        if (requestType is not null) fields[KEY_JSON_REQUEST_TYPE] = requestType;

        var body = ZQJsonHelper.Serialize(fields);
        ZQPluginsLogs.Log("Data To Send: " + body);
        return RemoteRequests.Post(
            GameSettings.Text("redeemRewardUrl") + "/zqgamesapi/redeemReward", body, NetworkUtil.CONTENT_JSON);
    }
}
