/*
 * Holds the state of one ad request, from the asking to the outcome. Ad type and placement key are
 * fixed at construction, while the network is rewritten each time ZQAdRequest moves on to another
 * one. The properties read and write the public fields, so a change through either is seen through
 * both. Wrappers receive this same object, not a copy.
 */
namespace ZQPlugins.AdMediation;

/// <summary>What was asked of the mediation, and what came of it.</summary>
public sealed class AdRequestInfo(AdSdk requestedSdk, AdType adTypeEnum, string placementKey, RequestType adRequestType)
{
    /// <summary>
    /// In the initializer the right-hand name is the constructor's parameter; inside the members
    /// the same name means this field.
    /// </summary>
    public readonly string placementKey = placementKey;
    public AdSdk requestedSdk = requestedSdk;
    public readonly AdType adTypeEnum = adTypeEnum;
    public RequestType adRequestType = adRequestType;
    public bool isRequestSuccessfull;
    public string? currency;
    public string? errorDesc;
    public int quantity;
    public bool isVGPRequested;
    public bool shouldReleaseReward;
    /// <summary>
    /// Starts false like isRequestSuccessfull, so a request that is still open is neither failed
    /// nor successful.
    /// </summary>
    public bool isRequestFailed;

    /// <summary>
    /// The network stays NONE until ProcessAdRequest picks one.
    /// </summary>
    public AdRequestInfo(AdType adTypeEnum, string placementKey, RequestType adRequestType)
        : this(AdSdk.NONE, adTypeEnum, placementKey, adRequestType)
    {
    }

    public string PlacementKey => placementKey;
    public AdType AdTypeEnum => adTypeEnum;
    public AdSdk RequestedSDK { get => requestedSdk; set => requestedSdk = value; }
    public RequestType AdRequestType { get => adRequestType; set => adRequestType = value; }
    public bool IsRequestSuccessfull { get => isRequestSuccessfull; set => isRequestSuccessfull = value; }
    public string? Currency { get => currency; set => currency = value; }
    public string? ErrorDescription { get => errorDesc; set => errorDesc = value; }
    public int Quantity { get => quantity; set => quantity = value; }
    public bool IsVGPRequested { get => isVGPRequested; set => isVGPRequested = value; }
    public bool ShouldReleaseReward { get => shouldReleaseReward; set => shouldReleaseReward = value; }
    public bool IsRequestFailed { get => isRequestFailed; set => isRequestFailed = value; }

    /// <summary>The player has watched a rewarded video to its end.</summary>
    public bool IsRewardDue => shouldReleaseReward && isRequestSuccessfull;

    /// <summary>
    /// Leaves out the error description, the failed flag and shouldReleaseReward, so a log line
    /// built from it does not show them.
    /// </summary>
    public override string ToString() =>
        $"Placementkey: {placementKey}, requestedSDK: {requestedSdk}, adType: {adTypeEnum}, AdRequestType: {adRequestType}, "
        + $"IsRequestSuccessfull: {isRequestSuccessfull}, Currency: {currency}, Quantity: {quantity}, IsVGP: {isVGPRequested}";
}
