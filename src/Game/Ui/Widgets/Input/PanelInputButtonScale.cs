/*
 * Presses and drags only animate here, while the click that sends the message still comes from the
 * base class. The resting scale is read once at creation, and each shrink ends there. Without a
 * scaleTarget nothing moves.
 */
namespace Torvik.Game.Ui;

/// <summary>A button that swells an object while it is pressed.</summary>
public class PanelInputButtonScale : PanelInputButton
{
    const float CancelSeconds = 0.25f;

    public SceneObject? scaleTarget;
    public float scaleTime = 0.1f;
    /// <summary>
    /// The local scale reached while pressed, not a factor on the resting one: a target that rests
    /// at 2 goes to 1.1.
    /// </summary>
    public Vector3 scale = new(1.1f);

    /// <summary>A drag shrinks the object back.</summary>
    public bool dragCancel;

    bool scaleActive;
    Vector3 scaleInit;

    /// <summary>One big pulse, to draw the eye.</summary>
    public IEnumerator<Wait> ShowScaleCTA()
    {
        if (scaleTarget is not null)
        {
            Tweens.Scale(scaleTarget, scale * 2, scaleTime);
            yield return Wait.Seconds(scaleTime);
            Tweens.Scale(scaleTarget, scaleInit, scaleTime);
        }

        yield return Wait.Frame;
    }

    protected override void OnCreate() => scaleInit = (scaleTarget ?? Object).Transform.LocalScale;

    protected override void OnPress(bool press)
    {
        if (scaleTarget is null) return;

        Tweens.Scale(scaleTarget, press ? scale : scaleInit, scaleTime);
        scaleActive = press;
    }

    protected override void OnDrag(Vector2 delta)
    {
        if (!dragCancel || !scaleActive || scaleTarget is null) return;

        Tweens.Scale(scaleTarget, scaleInit, CancelSeconds);
        // Cleared so that further drags of the same press do not start the shrink again.
        scaleActive = false;
    }
}
