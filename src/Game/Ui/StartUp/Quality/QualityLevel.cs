using System.Text.RegularExpressions;

namespace Torvik.Game.Ui;

/// <summary>Decides how much detail the device can draw, from its graphics processor, memory and screen.</summary>
public static class QualityLevel
{
    public enum EQuality { ELowLOD, EMedLOD_NoPP, ELowLOD_LowPP, EMedLOD_LowPP, EHighLOD_LowPP, EHighLOD_HighPP }

    public const int m_iShaderLowLOD = 200, m_iShaderHighLOD = 300;

    const int Lowest = (int)EQuality.ELowLOD, High = (int)EQuality.EHighLOD_LowPP, Highest = (int)EQuality.EHighLOD_HighPP;
    const int SmallMegabytes = 1024, RoomyTegraMegabytes = 1500, RoomyMaliMegabytes = 2000;
    const int SmallScreenHeight = 700;

    public static int m_iQualityLevel = Highest;
    public static int m_iShaderLODLevel = 500;
    public static bool ForceHighQuality;

    /// <summary>Ascending model numbers and the level of each. The first family that the name contains decides.</summary>
    static readonly (string Name, int[] Models, int[] Levels)[] Families =
    [
        ("adreno", [200, 205, 220, 225, 302, 305, 306, 320, 330, 405, 420], [0, 0, 3, 3, 0, 1, 1, 1, 4, 1, 5]),
        ("sgx", [520, 530, 531, 535, 540, 543, 544, 545, 554, 600], [0, 0, 0, 0, 1, 3, 3, 4, 4, 5]),
        ("mali", [400, 450, 610, 628, 720, 760], [0, 1, 2, 4, 1, 5]),
        ("tegra", [2, 3, 4], [0, 0, 1]),
        ("intel", [0], [High]),
    ];

    static bool m_bIsMali, m_bIsTegra;

    public static void Initialize()
    {
        int memory = Device.MemoryMegabytes;
        int level = GetQualityLevel(Display.GraphicsProcessor.ToLowerInvariant());
        if ((m_bIsTegra && memory > RoomyTegraMegabytes) || (m_bIsMali && memory > RoomyMaliMegabytes)) level = Highest;

        Display.TargetFrameRate = memory <= SmallMegabytes ? 30 : 60;
        if (memory <= SmallMegabytes) ResolutionManager.xScaleFactorAndroidNoPP = 0.5f;
        if (memory <= SmallMegabytes || Display.Height < SmallScreenHeight) level = Lowest;

        m_iQualityLevel = ForceHighQuality ? Highest : level;
        m_iShaderLODLevel = AdjustQualitySettings(m_iQualityLevel);
    }

    /// <summary>The level of a graphics processor, by its name in lower case.</summary>
    public static int GetQualityLevel(string processor)
    {
        var family = Families.FirstOrDefault(family => processor.Contains(family.Name));
        m_bIsMali = family.Name == "mali";
        m_bIsTegra = family.Name == "tegra";
        return family.Name is null ? Lowest : family.Levels[GetIndex(processor, family.Models)];
    }

    /// <summary>The first model that is at least the first number in the name, or else the last.</summary>
    public static int GetIndex(string processor, int[] models)
    {
        if (!int.TryParse(Regex.Match(processor, @"\d+").Value, out int number)) return 0;

        int index = Array.FindIndex(models, model => model >= number);
        return index < 0 ? models.Length - 1 : index;
    }

    /// <summary>The shaders' level of detail at a quality level.</summary>
    public static int AdjustQualitySettings(int level) => level is High or Highest ? m_iShaderHighLOD : m_iShaderLowLOD;
}
