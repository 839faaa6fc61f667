/*
 * Holds how a DistanceValueList turns a distance into a value. A list needs init before its first
 * lookup, and it remembers how far it has been read, so lookups must go forwards until reset is
 * called.
 */
namespace Torvik.Tests;

/// <summary>Values that change with the distance run.</summary>
public sealed class DistanceCurveTests
{
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(50, 15)]
    [InlineData(100, 20)]
    [InlineData(150, 0)]
    [InlineData(250, 6)]
    [InlineData(9000, 30)]
    public void RampsEndAndConstantsLast(float distance, float value) => Assert.Equal(value, Curve().getValue(distance), 0.001f);

    [Fact]
    public void ALookupNeverGoesBackUntilTheCurveIsReset()
    {
        var curve = Curve();
        // This moves the curve on to its second segment, so 50 then finds nothing and gives 0
        // instead of 15.
        curve.getValue(250);
        Assert.Equal(0, curve.getValue(50));

        curve.reset();
        Assert.Equal(15, curve.getValue(50));
    }

    [Fact]
    public void ALoopingCurveRepeatsFromItsLoopBackSegment()
    {
        var curve = new DistanceValueList(loop: true)
        {
            values = [new(0, 1, 100, 1, true), new(0, 2, 200, 2, true), new(200, 3, 300, 3, true)],
            loopBackToValue = 200,
        };
        curve.init();

        // Past 300 the second segment follows, not the first: 350 counts as 50 and gives 2, 550 as
        // 250 and gives 3, 600 as 0 and gives 2.
        Assert.Equal([1, 2, 3, 2, 3, 2], new float[] { 50, 150, 250, 350, 550, 600 }.Select(curve.getValue));
    }

    [Fact]
    public void TheRangeLeavesOutTheUnusedEndOfAConstant()
    {
        Curve().getMinMaxValue(out float min, out float max);

        Assert.Equal((4, 30), (min, max));
    }

    static DistanceValueList Curve()
    {
        // It climbs from 10 to 20 by 100, has a gap that gives 0 until 200, falls from 8 to 4 by
        // 300 and then stays at 30; the false flag leaves the 99 unused.
        var curve = new DistanceValueList { values = [new(0, 10, 100, 20, true), new(200, 8, 300, 4, true), new(300, 30, 0, 99, false)] };
        curve.init();
        return curve;
    }
}
