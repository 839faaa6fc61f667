namespace ZQPlugins.AdMediation;

/// <summary>The ad networks that the configuration can name. Only IRONSOURCE and POKKT have a wrapper.</summary>
public enum AdSdk { NONE, FYBER, IRONSOURCE, UPSIGHT, GREEDYGAME, ZAPR, POKKT }

/// <summary>The kinds of full-screen ad.</summary>
public enum AdType { NONE, AD_REWARD_VIDEO, AD_INTERSTITIAL, AD_OFFERWALL }

/// <summary>Whether a request only loads an ad or shows it.</summary>
public enum RequestType { NONE, AD_PRELOAD, AD_SHOW }
