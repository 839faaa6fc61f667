/*
 * Copies the sections into a set at construction, so duplicates count once and later edits to the
 * source go unnoticed.
 */
namespace Torvik.Game.World;

/// <summary>A set of track sections.</summary>
public sealed class SectionList(IEnumerable<int> sections) : Asset
{
    readonly HashSet<int> members = [.. sections];

    public int count() => members.Count;

    public bool containsSection(int section) => members.Contains(section);
}
