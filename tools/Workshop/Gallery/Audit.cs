namespace Torvik.Workshop;

/// <summary>
/// Lists where a page's canvas breaks the interface's rules of size: text under 36 units, a target under 110, or text
/// closer than the margin of 40 to the canvas's edge. A picture shows what is wrong; this says where to look.
/// </summary>
static class Audit
{
    const float SmallestText = 36, SmallestTarget = 110;

    /// <summary>What a text's measured box may overhang the margin by: its line height leaves room above and below.</summary>
    const float Slack = 8;

    static readonly UiRect Inside = UiRect.Around(Vector2.Zero, new Vector2(UiCamera.Width, UiCamera.Height) - new Vector2(2 * Kit.Margin));

    public static IEnumerable<string> Faults()
    {
        foreach (var label in CanvasProbe.VisibleLabels())
        {
            var pose = PoseOf(label.Transform);
            float size = label.FittedFontSize * new Vector2(pose.M21, pose.M22).Length();
            if (size < SmallestText - 0.5f) yield return $"text of {size:0} units: \"{Short(label.PlainText)}\" in {Place(label)}";

            var text = UiRect.Around(label.Bounds.Center, label.TextSize).Transformed(pose);
            if (text.Min.X < Inside.Min.X - Slack || text.Max.X > Inside.Max.X + Slack ||
                text.Min.Y < Inside.Min.Y - Slack || text.Max.Y > Inside.Max.Y + Slack)
                yield return $"text in the margin: \"{Short(label.PlainText)}\" in {Place(label)}";
        }

        foreach (var area in CanvasProbe.Targets().Select(target => target.Area).Distinct())
        {
            var size = area.Bounds.Transformed(PoseOf(area.Transform)).Size;
            if (size.X < SmallestTarget - 0.5f || size.Y < SmallestTarget - 0.5f)
                yield return $"target of {size.X:0} x {size.Y:0} units: {Place(area)}";
        }
    }

    static Matrix3x2 PoseOf(Transform transform)
    {
        var world = transform.WorldMatrix;
        return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
    }

    static string Short(string text) => (text.Length > 30 ? text[..30] + "…" : text).ReplaceLineEndings(" ");

    static string Place(Component piece) => string.Join("/",
        new[] { piece.Transform.Parent?.Parent, piece.Transform.Parent, piece.Transform }.OfType<Transform>().Select(node => node.Object.Name));
}
