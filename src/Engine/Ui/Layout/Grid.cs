namespace Torvik.Engine.Ui;

/// <summary>Lines up its active children in cells, left to right and then downwards.</summary>
public sealed class Grid : Component
{
    bool due;

    public float CellWidth { get; set; } = 200;
    public float CellHeight { get; set; } = 200;

    /// <summary>Cells in a row: 1 makes a column, 0 one endless row.</summary>
    public int Columns { get; set; }

    /// <summary>
    /// The part of the block of cell centres that lies on the object: (0, 1) is the first cell, (0.5, 0.5) the middle.
    /// </summary>
    public Vector2 Pivot { get; set; } = new(0, 1);

    /// <summary>The size of all the cells together at the last layout.</summary>
    public Vector2 Size { get; private set; }

    public void Reposition()
    {
        var count = 0;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).Object.ActiveSelf) count++;
        }

        var columns = Math.Max(1, Columns > 0 ? Math.Min(Columns, count) : count);
        var cell = new Vector2(CellWidth, CellHeight);
        Size = count == 0 ? Vector2.Zero : cell * new Vector2(columns, (count + columns - 1) / columns);
        var first = (Size - cell) * new Vector2(-Pivot.X, 1 - Pivot.Y);
        for (int i = 0, placed = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            if (!child.Object.ActiveSelf) continue;

            child.LocalPosition =
                new Vector3(first + cell * new Vector2(placed % columns, -(placed / columns)), child.LocalPosition.Z);
            placed++;
        }
    }

    /// <summary>Lays out later in this step, once everybody has shown and hidden their cells.</summary>
    public void RepositionSoon()
    {
        Enabled = true;
        due = true;
    }

    protected override void OnEnable() => due = true;

    protected override void OnLateUpdate()
    {
        if (!due) return;

        due = false;
        Reposition();
    }
}
