namespace Torvik.Game.World;

// The older, per-material way of bending the road; CurvatureController bends the whole world instead.
public sealed partial class InfiniteObjectManager
{
    /// <summary>The progress of a bend of the road. A new one is a straight road.</summary>
    public sealed record RoadCurve(
        bool isRoadCurveGoingOn = false, int targetCurveNumber = 0, bool reachedExtreme = false, float counter = 0,
        float timetoTriggerCurve = 10);

    public RoadCurve roadCurve { get; private set; } = new();

    public void ResetRoadCurve() => roadCurve = new RoadCurve();

    /// <summary>Gives one fixed bend to the materials of the first platform, the scenery and the cars.</summary>
    public IEnumerator<Wait> SetDistanceModForObject()
    {
        InfiniteObject[] bent = [platforms[0], .. scenes, .. obstacles.Where(obstacle => obstacle.Traits.BendsWithRoad)];
        foreach (var renderer in bent.SelectMany(template => template.Object.GetAllInChildren<Renderer>(includeInactive: true)))
        {
            renderer.Material.SetFloat("_Dist", -0.6f);
            renderer.Material.SetVector(ShaderGlobals.NearCurve, new Vector4(30, 5, 0, 0));
            renderer.Material.SetVector(ShaderGlobals.FarCurve, new Vector4(9000, 5000, 15000, 0));
        }
        yield return Wait.Frame;
    }
}
