/*
 * Turns template names and cell numbers into templates and local positions. The name lookups all
 * go through FindTemplate, while GetPosition works from its arguments, slotDistance and the coin
 * heights. The remaining tools act on a platform or scene already laid, or space out power-ups by
 * a milestone kept between calls.
 */
namespace Torvik.Game.World;

// Tools for the older level table, which names templates and places them on a three-by-three grid. No run uses them.
public sealed partial class InfiniteObjectGenerator
{
    const float GridRowDepth = 6.2f;
    const float TopCoinDepth = 4.31f;
    const float GridHeight = 0.02f;
    const float GridLetterHeight = 1.5f;
    const float GridMoverHeight = 0.434f;
    const int SignboardTexts = 7;

    /// <summary>The heights of the table's three coin levels.</summary>
    public float CoinHeight_Lower, CoinHeight_Intermediate, CoinHeight_Top;

    /// <summary>The local position of a grid cell, numbered from 1 at the front left to 9 at the back right.</summary>
    public Vector3 GetPosition(
        int heightIndex, int positionIndex, bool isThisCoin, bool bMovingObstacle, bool bDailyChallengeObstable, string obsname)
    {
        // Cell 6 gives DivRem(5, 3), so row 1 and column 2: one slot to the right, at depth 0.
        var (row, column) = Math.DivRem(positionIndex - 1, 3);
        float height = bDailyChallengeObstable ? GridLetterHeight : GridHeight;
        var cell = new Vector3((column - 1) * slotDistance, height, (1 - row) * GridRowDepth);
        if (isThisCoin)
        {
            // The top level drops the row, so its cells share one depth; an unlisted level keeps
            // the base height.
            return heightIndex switch
            {
                1 => cell.WithY(CoinHeight_Lower),
                2 => cell.WithY(CoinHeight_Intermediate),
                3 => new Vector3(cell.X, CoinHeight_Top, TopCoinDepth),
                _ => cell,
            };
        }
        return bMovingObstacle ? cell.WithY(obsname == ObstacleConstants.Elephant + SceneObject.CloneSuffix ? 0 : GridMoverHeight) : cell;
    }

    public ObstacleObject? GetObstacle(string name)
    {
        var obstacle = FindTemplate(infiniteObjectManager.obstacles, name.Trim());
        if (obstacle == null) Log.Info("finding :" + name + "error");
        return obstacle;
    }

    public CollidableObject? GetCoin(string name) => FindTemplate(infiniteObjectManager.coins, name);

    public PowerUpObject? GetPowerUp(string name) => FindTemplate(infiniteObjectManager.powerUps, name);

    public void RepositionMovingObjects(PlatformObject platform)
    {
        // Inactive cars are included, and only those with the Bull charge are reset.
        foreach (var car in platform.Object.GetAllInChildren<MovingObstacleObject>(includeInactive: true))
        {
            if (car.Traits.Charges != ObstacleTraits.Charge.Bull) continue;
            car.Enabled = true;
            car.Transform.LocalPosition = car.startPosition1;
        }
    }

    /// <summary>
    /// A milestone of 0 accepts at once. With a milestone of 100 and a drawn spacing of 50, 150 is
    /// refused and 151 accepted; only acceptance moves the milestone.
    /// </summary>
    public bool CalculateDistanceLogicForPowerUps(int maxdistance, int mindistance, float prevpos, Vector3 pos)
    {
        int spacing = Rng.Range(mindistance, maxdistance);
        float distance = pos.Z + CurrentMovingDistance;
        if (prevposmilestone != 0 && distance - prevposmilestone <= spacing) return false;
        prevposmilestone = distance;
        return true;
    }

    public IEnumerator<Wait> EnableOneSignboardText(ScenePiece scene)
    {
        yield return Wait.Frame;
        // The upper bound is exclusive, hence the + 1 to reach the last text.
        int chosen = Rng.Range(1, SignboardTexts + 1);
        for (int i = 1; i <= SignboardTexts; i++) scene.Transform.Find($"Text{i}")?.Object.SetActive(i == chosen);
        yield return Wait.Frame;
    }

    /// <summary>
    /// Matches part of a name, case-sensitively; the first hit in array order wins, so a short name
    /// can find a longer-named template.
    /// </summary>
    static T? FindTemplate<T>(T[] templates, string name) where T : Component => Array.Find(templates, t => t.Name.Contains(name));
}
