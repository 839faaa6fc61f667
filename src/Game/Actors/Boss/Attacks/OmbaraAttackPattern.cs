namespace Torvik.Game.Actors;

/// <summary>One volley.</summary>
public sealed class OmbaraAttackPattern
{
    public EnemyAttackTypes left, mid, right;

    /// <summary>Metres that the left, middle and right shot travel towards the runner while they fall.</summary>
    public float[] distance = [4, 4, 4];

    /// <summary>Seconds until the next volley.</summary>
    public float duration = 4;

    public OmbaraAttackPattern()
    {
    }

    public OmbaraAttackPattern(OmbaraAttackPattern source)
    {
        (left, mid, right) = (source.left, source.mid, source.right);
        distance = [.. source.distance];
        duration = source.duration;
    }

    public EnemyAttackTypes KindIn(int lane) => lane < 0 ? left : lane > 0 ? right : mid;
}
