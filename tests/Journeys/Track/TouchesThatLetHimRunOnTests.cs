using Torvik.Content;
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>
/// A touch that lets the runner run on through what he touched, as a hit that costs only his hoverboard or one that only brings
/// the chaser closer, never draws his figure back from where he runs.
/// </summary>
public sealed class TouchesThatLetHimRunOnTests : EmptyRoadTest
{
    public enum Touch { OnTheBoard, WhileTheChaserIsAway }

    [Theory]
    [InlineData(Touch.OnTheBoard, ObstacleConstants.WoodBlock_Jump)]
    [InlineData(Touch.OnTheBoard, "OBS_Close_Truck")]
    [InlineData(Touch.WhileTheChaserIsAway, ObstacleConstants.DividerSignal)]
    public void HisFigureStaysWhereHeRuns(Touch touch, string name)
    {
        if (touch == Touch.OnTheBoard)
        {
            Journey.Record.UpdateHoverBoardCount(1);
            InGameRightPanel.instance.ActivateHoverBoard();
        }

        game.WaitUntil(() => !ChaseController.instance.isVisible());
        var thing = Obstacle(name, ahead: 20);
        var figure = Runner.Object.SelfAndDescendants().First(part => part.Name == "Lean").Transform;
        float mostBack = 0;
        game.EachStep = () => mostBack = MathF.Max(mostBack, -figure.LocalPosition.Z);
        game.WaitUntil(() => thing.Transform.Position.Z < Feet.Z - 3, seconds: 3);

        Assert.True(Hub.gameActive, $"Stopped by {Hub.obstacleName}.");
        bool touched = touch == Touch.OnTheBoard ? !Runner.IsHoverboardActive : Hub.obstacleName.StartsWith(name);
        Assert.True(touched, $"{touch} did not happen: last hit {Hub.obstacleName}.");
        Assert.True(mostBack < 0.01f, $"Drawn {mostBack:0.00} m back.");
    }
}
