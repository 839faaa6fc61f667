namespace Torvik.Game.Ui;

/// <summary>Works out the reduced size that a phone renders at.</summary>
public static class ResolutionManager
{
    /// <summary>The screen's size when it was first asked for.</summary>
    public static int HighResolutionWidth, HighResolutionHeight;

    public static int LowResolutionWidth, LowResolutionHeight;

    /// <summary>The share of the screen's size at the levels with image effects.</summary>
    public static float xScaleFactorAndroid = 0.7f, yScaleFactorAndroid = 0.7f;

    /// <summary>The share, in both directions, at the levels without image effects.</summary>
    public static float xScaleFactorAndroidNoPP = 0.7f;

    /// <summary>Kept for other platforms; these take no part in the size.</summary>
    public static float xScaleFactor = 0.8f, yScaleFactor = 0.8f;

    static bool bInit;

    public static void SetLowResolution()
    {
        Initialize();
        Display.RequestedResolution = (LowResolutionWidth, LowResolutionHeight);
    }

    public static void SetHighResolution()
    {
        Initialize();
        Display.RequestedResolution = (HighResolutionWidth, HighResolutionHeight);
    }

    public static void SetScaleFactor(float x, float y)
    {
        if (StoreScaleFactor(x, y)) Initialize();
    }

    /// <summary>Sizes the picture as at the higher levels, whatever the level is.</summary>
    public static void Initialize(float x, float y)
    {
        StoreScaleFactor(x, y);
        Reduce(xScaleFactorAndroid, yScaleFactorAndroid);
    }

    static void Initialize()
    {
        bool hasEffects = QualityLevel.m_iQualityLevel > (int)QualityLevel.EQuality.EMedLOD_NoPP;
        float factor = hasEffects ? xScaleFactorAndroid : xScaleFactorAndroidNoPP;
        Reduce(factor, factor);
    }

    static bool StoreScaleFactor(float x, float y)
    {
        bool valid = x is > 0 and < 1 && y is > 0 and < 1;
        if (valid) (xScaleFactor, yScaleFactor) = (x, y);
        return valid;
    }

    static void Reduce(float x, float y)
    {
        if (!bInit) (HighResolutionWidth, HighResolutionHeight) = (Display.Width, Display.Height);
        bInit = true;
        LowResolutionWidth = (int)(HighResolutionWidth * x);
        LowResolutionHeight = (int)(HighResolutionHeight * y);
    }
}
