/*
 * Swaps two sprite names in an endless routine, started on enable and timed in real seconds, so a
 * full cycle takes 0.3 seconds.
 */
namespace Torvik.Game.Ui;

/// <summary>Flips a sprite between its two loading pictures.</summary>
public sealed class LoadingAnim : Component
{
    const float PictureSeconds = 0.15f;

    public required Sprite _LoadingImage;

    protected override void OnEnable() => StartRoutine(Flip());

    IEnumerator<Wait> Flip()
    {
        for (bool first = true; ; first = !first)
        {
            _LoadingImage.SpriteName = first ? "Loading" : "Loading0";
            yield return Wait.RealSeconds(PictureSeconds);
        }
    }
}
