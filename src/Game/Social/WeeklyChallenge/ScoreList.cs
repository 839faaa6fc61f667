/*
 * Clones the template once for each name and fills the copy from the same index of Table.
 * Subclasses choose the table and call AddTableRows, or AddRows when the names come from
 * elsewhere. The clones are kept so that the next fill, or the screen, can destroy them.
 */
namespace Torvik.Game.Social;

/// <summary>Shows a <see cref="ScoreTable"/> as a column of rows.</summary>
public abstract class ScoreList : Component
{
    public const float RowSpacing = 300;

    /// <summary>The template of a row, with the children "FriendName", "Score", "Serial Number" and "Texture".</summary>
    public required SceneObject Achievement;

    readonly List<SceneObject> Achievements = [];

    public abstract PictureTable Table { get; }

    public void DestroyRows()
    {
        foreach (var row in Achievements) row.Destroy();
        Achievements.Clear();
    }

    protected void AddRows(IEnumerable<string?> names, Action<SceneObject, int>? finish = null)
    {
        DestroyRows();
        // Scores, ranks and textures have only Size entries, so a longer list of names is cut at
        // 20. Row 2 lies at y = -600.
        foreach (var (k, name) in names.Take(ScoreTable.Size).Index())
        {
            var row = Achievement.Clone(Object);
            row.Transform.LocalPosition = new Vector3(0, -RowSpacing * k, 0);
            Child<Label>(row, "FriendName").Text = Fix3dTextCS.NoLang(Globals.PlayerName(name ?? ""));
            Child<Label>(row, "Score").ShowNumber(Table.Rows.Scores[k]);
            Child<Label>(row, "Serial Number").ShowNumber(Table.Rows.Ranks[k]);
            // Copied once: a picture that loads later does not reach this row, which is why
            // ScoreTabs waits for AreLoaded.
            Child<Picture>(row, "Texture").Texture = Table.Textures[k];
            finish?.Invoke(row, k);
            Achievements.Add(row);
        }
    }

    protected void AddTableRows(Action<SceneObject, int>? finish = null) => AddRows(Table.Rows.Names.Take(Table.Rows.Count), finish);

    protected static T Child<T>(SceneObject row, string name) where T : Component => row.Transform.Find(name)!.Object.Require<T>();
}
