namespace Torvik.Content;

/// <summary>Limits how far the camera trails to the side, so that a dash across two lanes never takes the runner out of the picture.</summary>
sealed class CameraLeash : Component
{
    const float Metres = 1.05f;

    protected override void OnLateUpdate()
    {
        if (!GameManager.instance.shouldPlayerRun || !PlayerController.instance.IsAlive()) return;

        float runner = PlayerController.instance.Transform.Position.X;
        Transform.Position = Transform.Position with { X = Math.Clamp(Transform.Position.X, runner - Metres, runner + Metres) };
    }
}
