/*
 * Starts one-off moves, scalings and number tweens on an object in a single call. Each method gets
 * a component from Prepare, which sets its duration and ease, then fills in the ends and plays it.
 * The ends must be set before Play, since a reused component still holds those of its last run.
 */
namespace Torvik.Engine.Ui;

/// <summary>Ad hoc tweens from the present value. Each replaces the ad hoc tween of its kind that runs on the object.</summary>
public static class Tweens
{
    public static void Position(SceneObject target, Vector3 to, float seconds, Ease ease = Ease.Linear)
    {
        var tween = Prepare<TweenPosition>(target, seconds, ease);
        (tween.From, tween.To) = (target.Transform.LocalPosition, to);
        tween.Play();
    }

    public static void Scale(SceneObject target, Vector3 to, float seconds, Ease ease = Ease.Linear)
    {
        var tween = Prepare<TweenScale>(target, seconds, ease);
        (tween.From, tween.To) = (target.Transform.LocalScale, to);
        tween.Play();
    }

    public static void Value(SceneObject target, float from, float to, float seconds, Action<float> updated, Ease ease = Ease.Linear)
    {
        var tween = Prepare<TweenValue>(target, seconds, ease);
        (tween.From, tween.To, tween.Updated) = (from, to, updated);
        tween.Play();
    }

    static T Prepare<T>(SceneObject target, float seconds, Ease ease) where T : Tween, new()
    {
        // Only a tween marked ad hoc is reused, so one of the same type without the mark keeps its
        // settings.
        var tween = target.GetAll<T>().FirstOrDefault(other => other.IsAdHoc) ?? target.Add(new T { IsAdHoc = true });
        (tween.Duration, tween.Ease) = (seconds, ease);
        return tween;
    }
}
