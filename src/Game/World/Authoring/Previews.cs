namespace Torvik.Game.World;

/// <summary>Unpooled copies of templates, for an author to look at.</summary>
static class Previews
{
    public static void Show(InfiniteObject template, Transform holder, Vector3 localPosition)
    {
        var copy = template.Object.Clone(holder.Object).Transform;
        copy.LocalPosition = localPosition;
    }

    /// <summary>Empties a holder at once; the copies themselves go at the end of the step.</summary>
    public static void Clear(Transform holder)
    {
        while (holder.Children is [.., var last])
        {
            last.Object.SetActive(false);
            last.SetParent(null);
            last.Object.Destroy();
        }
    }
}
