/*
 * Runs one endless routine that puts a random tip on the label every three seconds, starting when
 * the component starts and ending when it is disabled.
 */
namespace Torvik.Game.Ui;

/// <summary>Shows a tip on the label of its object, and another every few seconds.</summary>
public sealed class LoadingBar : Component
{
    const float TipSeconds = 3;

    static readonly string[] m_LoadingTips =
    [
        "Complete missions to Level Up and earn rewards",
        "Jump over to dodge the car",
        "Your score multiplier increases as you level-up",
        "Upgrade power-ups in store to increase their duration",
        "Upgrade the duration of your power-ups from the store",
        "Purchase one time boosts from the store",
        "Complete daily challenges for amazing rewards",
        "A free Safe Box is available every four hours",
        "Keep a check on your stats for your performance",
        "Compete with your Facebook friends and challenge them",
    ];

    /// <summary>
    /// Started under a name so that OnDisable can stop it; both calls must use the same one.
    /// </summary>
    protected override void OnStart() => StartRoutine(nameof(Loading), Loading(Require<Label>()));

    protected override void OnDisable() => StopRoutine(nameof(Loading));

    static IEnumerator<Wait> Loading(Label label)
    {
        while (true)
        {
            // Each draw ignores the one before, so the same tip can come up twice running.
            label.Text = m_LoadingTips[Rng.Range(0, m_LoadingTips.Length)];
            yield return Wait.Seconds(TipSeconds);
        }
    }
}
