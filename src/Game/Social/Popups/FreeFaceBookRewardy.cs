namespace Torvik.Game.Social;

/// <summary>Confirms the log-in reward, which the screen manager has just paid.</summary>
public sealed class FreeFaceBookRewardy : LoginRewardPopup;
