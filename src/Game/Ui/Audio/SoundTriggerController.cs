namespace Torvik.Game.Ui;

/// <summary>A marker on the track that starts, or prolongs, the festival drums as the runner passes it.</summary>
public sealed class SoundTriggerController : Component
{
    bool once;

    protected override void OnUpdate()
    {
        if (once || !GameManager.instance.shouldPlayerRun) return;
        if (PlayerController.instance.Transform.Position.Z <= Transform.Position.Z) return;

        once = true;
        if (GameManager.instance.activeFestival != Festival.Ganesha) return;

        if (!AudioManager.instance.triggerZoneActive) AudioManager.instance.EnterTriggerZone();
        AudioManager.instance.StartAutoDisable();
    }

    protected override void OnDisable() => once = false;
}
