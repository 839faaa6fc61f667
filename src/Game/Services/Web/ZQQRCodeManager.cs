namespace ZQPlugins;

/// <summary>
/// Redeems a scanned code: asks the QR service what it is worth, then confirms. Bodies are enciphered with a key of their
/// own.
/// </summary>
public static class ZQQRCodeManager
{
    const string CheckPrefix = "ZQQRCodeManager.CheckFromServer()->>";
    const string AckPrefix = "ZQQRCodeManager.SendAckToServer()->>";

    /// <summary>An empty record means that the service was not reached; null, that its reply was unreadable.</summary>
    public delegate void OnQRCodeCheckComplete(ServerResponse? response);

    public delegate void OnQRCodeAckComplete(bool isSuccess);

    static string KEY => GameSettings.Text("qrCipherKey");

    static string IV => GameSettings.Text("qrCipherIv");

    static string? Domain => ProjectManager.GetInstance()?.qrCodeUrlDomain;

    public static void CheckQRCodeWithServer(string url, string? email, OnQRCodeCheckComplete? callback) =>
        CheckCodeWithServer(url, email, callback);

    /// <summary>The e-mail address is not sent with a check.</summary>
    public static void CheckCodeWithServer(string qrCode, string? email, OnQRCodeCheckComplete? callback)
    {
        var inner = ZQJsonHelper.Serialize(new Dictionary<string, string?>
        {
            ["code"] = qrCode,
            ["uniqueId"] = DeviceInfoManager.GetDeviceUniqueIdentifier(),
            ["buildVersion"] = DeviceInfoManager.GetBuildVersion(),
            ["gameId"] = ProjectManager.GetInstance()?.GameId,
        });
        var body = Envelope(CryptoUtil.EncryptData(inner, KEY, IV));
        ZQStagioManager.stagioManager.StartRoutine(CheckFromServer(Domain + "qr", body, email, callback));
    }

    public static IEnumerator<Wait> CheckFromServer(string url, string? dataToSend, string? email, OnQRCodeCheckComplete? callback)
    {
        ZQPluginsLogs.Log($"{CheckPrefix}Url: {url}, DataToSend: {dataToSend}, Callback Method: {callback?.ToString() ?? "null"}");
        var request = Post(url, dataToSend);
        yield return Wait.For(request);
        var result = new ServerResponse();
        if (request.Succeeded())
        {
            ZQPluginsLogs.Log("Response received: " + request.Text);
            var text = CryptoUtil.DecryptData(request.Text, KEY, IV);
            ZQPluginsLogs.Log(CheckPrefix + "DecryptedText: " + text);
            result = ZQJsonHelper.Deserialize<ServerResponse>(text);
        }
        else
        {
            ZQPluginsLogs.Log(CheckPrefix + "Error in server Connection, Error: " + request.Error);
        }

        callback?.Invoke(result);
    }

    public static void SendAckToServer(string? qrCode, string? email, OnQRCodeAckComplete? callback)
    {
        // Here the service expects the ciphertext as a JSON text of its own, quotes included.
        var body = Envelope(ZQJsonHelper.Serialize(CryptoUtil.EncryptData(GetDataToSendWithAck(qrCode, email), KEY, IV)));
        ZQStagioManager.stagioManager.StartRoutine(SendAckToServer_Coroutine(Domain + "qrConfirmation", body, qrCode, callback));
    }

    public static string? GetDataToSendWithAck(string? qrCode, string? email) => ZQJsonHelper.Serialize(new Dictionary<string, string?>
    {
        ["gameId"] = PluginsManager.gameId,
        ["qrCodeId"] = qrCode ?? "",
        ["country"] = ZQCountryUtil.GetCountryCode(),
        ["version"] = DeviceInfoManager.GetBuildVersion(),
        ["uniqueId"] = DeviceInfoManager.GetDeviceUniqueIdentifier(),
        ["email"] = email,
    });

    public static IEnumerator<Wait> SendAckToServer_Coroutine(
        string url, string? dataToSend, string? qrCode, OnQRCodeAckComplete? callback)
    {
        ZQPluginsLogs.Log($"{AckPrefix}URL: {url}Data To Send: {dataToSend}");
        var request = Post(url, dataToSend);
        yield return Wait.For(request);
        ZQPluginsLogs.Log(request.Succeeded()
            ? AckPrefix + "Ack Send: " + CryptoUtil.DecryptData(request.Text, KEY, IV)
            : AckPrefix + "Error in sending Ack: " + request.Error);
        callback?.Invoke(request.Succeeded());
    }

    static string? Envelope(string? data) => ZQJsonHelper.Serialize(new { data, type = "qr" });

    static WebRequest Post(string url, string? body) => NetworkUtil.Send(url, body, 0, HTTPMethod.POST, NetworkUtil.CONTENT_JSON);

    /// <summary>What the service says about a code.</summary>
    public sealed class ServerResponse
    {
        public string? status, developerData, errorCode, errorMessage, qrCodeId;

        public override string ToString() => ZQJsonHelper.Serialize(this) ?? "";
    }
}
