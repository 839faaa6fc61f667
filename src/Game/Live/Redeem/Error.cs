using System.ComponentModel;

namespace ZQPlugins.ReedemRewardAPI;

/// <summary>Why a code was not redeemed; 0 is no error. The service sends the names and the game shows the descriptions.</summary>
public enum Error
{
    [Description("Error in Network Connection")] E000 = 1,
    [Description("Invalid Request, Parameter missing")] E001,
    [Description("Entry Not Present In Database")] E002,
    [Description("Reward Already Claimed")] E003,
}
