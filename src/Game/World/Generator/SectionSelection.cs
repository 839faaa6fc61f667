namespace Torvik.Game.World;

/// <summary>Chooses the section that each new piece of track belongs to.</summary>
public sealed class SectionSelection : Component
{
    public static SectionSelection instance = null!;

    public required SectionSelectionType sectionSelectionType;
    public bool useSectionTransitions;

    /// <summary>The range of sections to choose from, both included.</summary>
    public int startSection, endSection;

    /// <summary>By distance: the section itself when the selection is linear, else the chance of a change.</summary>
    public DistanceValueList sectionList = new();

    // Scenery and platforms are at different distances, and a list remembers where it was last asked.
    DistanceValueList platformSectionList = new(), sceneSectionList = new();
    int activePlatformSection, activeSceneSection;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        sectionList.init();
        platformSectionList = SharedCurve();
        sceneSectionList = SharedCurve();
    }

    public int getSection(float distance, bool isSceneObject)
    {
        if (sectionSelectionType == SectionSelectionType.None) return 0;
        bool isLinear = sectionSelectionType == SectionSelectionType.Linear;
        if (isSceneObject)
        {
            return activeSceneSection = isLinear
                ? (int)sceneSectionList.getValue(distance)
                : InfiniteObjectHistory.instance.getFirstPlatformSection();
        }

        if (isLinear) activePlatformSection = (int)platformSectionList.getValue(distance);
        else if (Rng.Value < sectionList.getValue(distance)) activePlatformSection = NextSection();
        return activePlatformSection;
    }

    public int getActiveSection(bool isSceneObject) => isSceneObject ? activeSceneSection : activePlatformSection;

    public void reset()
    {
        activePlatformSection = activeSceneSection = 0;
        sectionList.reset();
        platformSectionList.reset();
        sceneSectionList.reset();
    }

    int NextSection()
    {
        if (sectionSelectionType == SectionSelectionType.ProbabilityRandom) return Rng.Range(startSection, endSection + 1);
        return activePlatformSection >= startSection && activePlatformSection < endSection ? activePlatformSection + 1 : startSection;
    }

    DistanceValueList SharedCurve()
    {
        var curve = new DistanceValueList(sectionList.loop) { values = sectionList.values };
        curve.init();
        return curve;
    }
}
