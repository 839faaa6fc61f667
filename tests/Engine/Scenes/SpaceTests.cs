/*
 * Checks the conventions of rotations, the transform hierarchy and the steering helpers. Angles
 * are given in degrees and read back between 0 and 360, so -90 returns as 270. Results that must
 * be exact are compared with Assert.Equal, the others with a tolerance.
 */
namespace Torvik.Tests;

/// <summary>Transforms, rotations and re-parenting.</summary>
public sealed class SpaceTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 90, 0, 0, 90, 0)]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(15, -90, 30, 15, 270, 30)]
    [InlineData(-90, 40, 0, 270, 40, 0)]
    public void WholeAnglesReadBackExactly(float x, float y, float z, float readX, float readY, float readZ) =>
        Assert.Equal(new Vector3(readX, readY, readZ), Quaternion.Euler(x, y, z).EulerAngles);

    [Fact]
    public void PositiveYawTurnsForwardToTheRight()
    {
        Assert.True(Maths.Approximately(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward));
        // Looking right and down at once reads as a pitch of 45, so positive pitch points
        // downwards.
        Assert.Equal(new Vector3(45, 90, 0), Quaternion.LookRotation(new Vector3(1, -1, 0)).EulerAngles);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndRefusesALoop()
    {
        var parent = new SceneObject("parent").Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(1, 2, 3), new(0, 90, 0), new(2));
        var child = new SceneObject("child").Transform;
        child.Position = new Vector3(5, 2, 3);

        child.SetParent(parent);
        parent.SetParent(child);
        // The child stood 4 to the right of the parent; undoing the yaw of 90 makes that 4
        // forwards, and the scale of 2 halves it. The second SetParent would close a loop and
        // leaves the parent at the root.
        Assert.True(Maths.Approximately(new Vector3(0, 0, 2), child.LocalPosition));
        Assert.Equal((Vector3.Zero, Vector3.One), (child.EulerAngles, child.WorldScale));
        Assert.Null(parent.Parent);

        Assert.Equal(5f, child.Position.X, 4);
        parent.Position += Vector3.Right;
        Assert.Equal(6f, child.Position.X, 4);
    }

    [Fact]
    public void SteeringLandsExactlyAndNeverOvershoots()
    {
        Assert.Equal(0.3f, Maths.MoveTowards(0.1f, 0.3f, 0.25f));
        float position = 0f, velocity = 100f;
        // At a velocity of 100 an unchecked step would shoot past 1.5, so each position is held to
        // the range.
        for (int i = 0; i < 60; i++) Assert.InRange(position = Maths.SmoothDamp(position, 1.5f, ref velocity, 0.15f), 0f, 1.5f);
        Assert.Equal(1.5f, position);
        Assert.Equal(4, Rng.Range(4, 4));
    }
}
