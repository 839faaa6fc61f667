namespace ZQPlugins;

/// <summary>The platform that a build is made for.</summary>
public enum Plateform { None, Android, IOS, Amazon, TVOS_IOS, TIZEN }

/// <summary>The groups of platforms that share their native plugins.</summary>
public static class PlateformFamilies
{
    public static bool IsAndroidFamily(this Plateform platform) =>
        platform is Plateform.Android or Plateform.Amazon or Plateform.TIZEN;

    public static bool IsIOSFamily(this Plateform platform) => platform is Plateform.IOS or Plateform.TVOS_IOS;
}
