/*
 * Choosing Obstacle copies the manager's templates into organiserList, and cacheList and indexList
 * are then rebuilt to match it, so four templates give the indices 0 to 3.
 */
namespace Torvik.Game.World;

/// <summary>Lists the templates of one kind so that an author can reorder them.</summary>
public sealed class Organiser : Component
{
    public required LevelDesignHelper levelDesign;
    public List<int> indexList = [];
    public List<InfiniteObject> cacheList = [];
    public InfiniteObject[] organiserList = [];

    ObjectType _organiserType = ObjectType.Last;

    public ObjectType OrganiserType
    {
        get => _organiserType;
        set
        {
            // Setting the same type again keeps lists that have been edited since.
            if (value == _organiserType) return;
            if (value == ObjectType.Obstacle) organiserList = [.. levelDesign.infiniteObjectManager.obstacles];
            cacheList = [.. organiserList];
            indexList = [.. Enumerable.Range(0, organiserList.Length)];
            _organiserType = value;
        }
    }

    /// <summary>
    /// Goes through JSON, so the copy holds only what the serialiser writes and reads back.
    /// </summary>
    public static T DeepCopy<T>(T other) where T : notnull => SyncManager.Parse<T>(SyncManager.ToJson(other));
}
