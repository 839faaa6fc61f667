/*
 * Copies each path's state between its live PathHistory and the arrays of a record, one path per
 * pass of a single loop that serves both directions. Loading needs init first, since the paths do
 * not exist before it, and it overwrites what they hold. The turn chains, the active location and
 * each path's platform distance map have no place in the record, so loading leaves them as they
 * were.
 */
namespace Torvik.Game.World;

// The history as the flat record that the startup stretch carries.
public sealed partial class InfiniteObjectHistory
{
    public void loadInfiniteObjectPersistence(InfiniteObjectPersistence record) => Exchange(record, saving: false);

    public void saveInfiniteObjectPersistence(InfiniteObjectPersistence record)
    {
        // Both arrays by template are empty in a new record and Block would copy nothing into
        // them, so they are allocated before the exchange. With 10 templates they get 30 entries,
        // with 2 they get 9.
        record.objectSpawnIndex = new int[PathCount * Math.Max(templateCount, PathCount)];
        record.lastObjectSpawnDistance = new float[record.objectSpawnIndex.Length];
        Exchange(record, saving: true);
    }

    /// <summary>One list of what goes where, so that saving and loading cannot disagree.</summary>
    void Exchange(InfiniteObjectPersistence record, bool saving)
    {
        for (int i = 0; i < PathCount; i++)
        {
            var path = paths[i];
            Value(ref path.objectLocationAngle, record.objectLocationAngle);
            Value(ref path.platforms.totalDistance, record.totalDistance);
            Value(ref path.platforms.top, record.topPlatformObjectSpawned);
            Value(ref path.platforms.bottom, record.bottomPlatformObjectSpawned);
            Value(ref path.platforms.previousSection, record.previousPlatformSection);
            Value(ref path.platforms.spawnedSectionTransition, record.spawnedPlatformSectionTransition);
            Value(ref path.scenes.totalDistance, record.totalSceneDistance);
            Value(ref path.scenes.top, record.topSceneObjectSpawned);
            Value(ref path.scenes.bottom, record.bottomSceneObjectSpawned);
            Value(ref path.scenes.previousSection, record.previousSceneSection);
            Value(ref path.scenes.spawnedSectionTransition, record.spawnedSceneSectionTransition);
            Block(path.objectSpawnIndex, record.objectSpawnIndex);
            Block(path.lastObjectSpawnDistance, record.lastObjectSpawnDistance);
            Block(path.objectTypeSpawnIndex, record.objectTypeSpawnIndex);
            Block(path.lastLocalIndex, record.lastLocalIndex);
            Block(path.latestObjectTypeSpawnDistance, record.latestObjectTypeSpawnDistance);

            void Value<T>(ref T own, T[] stored)
            {
                if (saving) stored[i] = own;
                else own = stored[i];
            }

            void Block<T>(T[] own, T[] stored)
            {
                // Path 2 starts at entry 6 however long its block is. Where the record's array
                // ends at or before the start, nothing is copied; loading an empty
                // objectSpawnIndex after init therefore leaves the templates at -1.
                int start = PathCount * i;
                int length = Math.Min(own.Length, stored.Length - start);
                if (length <= 0) return;
                if (saving) Array.Copy(own, 0, stored, start, length);
                else Array.Copy(stored, start, own, 0, length);
            }
        }
    }
}
