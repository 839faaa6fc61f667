using Torvik.Content;
using Torvik.Platform;

namespace Torvik.Desktop;

/// <summary>
/// Draws the device's toasts, dialogs, spinners and start-up picture with the game's own kit. Toasts come one after another, each
/// for its whole time, and a message that is up or waiting already is not said again. A toast keeps clear of titles, ribbons and
/// buttons wherever they are (see <see cref="ClearSpot"/>): in the middle of the screen where that is free, and while a run is in
/// front high below the counters, and never over the runner or the road ahead.
/// </summary>
public sealed class KitDeviceViews : IDeviceViews
{
    const int DeviceDepth = 100;
    const float SpinnerSize = 140;
    const float ToastWidth = 660, ToastTextWidth = 600, ToastRim = 10, ToastPadding = 36;
    const int ToastLetters = 36, ToastMostLines = 4;
    const float ToastLineHeight = 44;

    /// <summary>The top of a toast over a run: just below the counters.</summary>
    const float RunToastTop = 545;

    /// <summary>Metres ahead of the runner that stay in view, as far as the next row.</summary>
    static readonly float[] RoadAhead = [0, 5, 10, 15, 20];

    /// <summary>Points of the runner, in metres across and up from his feet.</summary>
    static readonly (float Side, float Height)[] RunnerOutline = [(-0.6f, 0), (0.6f, 0), (-0.6f, 1.8f), (0.6f, 1.8f)];

    readonly Dictionary<Spinner, SceneObject> spinners = [];
    readonly Queue<(string Text, float Seconds)> toasts = [];
    SceneObject? toast, background;
    string toastText = "";

    SceneObject Overlay => field ??= UiCamera.Create("Device", CanvasLayer.Overlay, DeviceDepth);

    public void ShowToast(string text, float seconds)
    {
        if (toast.IsAlive() && toastText == text || toasts.Any(waiting => waiting.Text == text)) return;

        toasts.Enqueue((text, seconds));
        if (!toast.IsAlive()) ShowNextToast();
    }

    void ShowNextToast()
    {
        toast = null;
        if (!toasts.TryDequeue(out var next)) return;

        (toast, toastText) = (Kit.Sheet(Overlay, "Toast", Kit.NoticeDepth), next.Text);
        var plate = Kit.Plate(toast, KitColors.Card, 0, 0, ToastWidth, 0).Popping();
        var ink = Kit.Plate(plate, KitColors.Ink, 0, 0, ToastWidth - ToastRim, 0);
        var text = Kit.Text(plate, next.Text, 0, 0, ToastLetters, ToastTextWidth, Lettering.Light, lines: ToastMostLines);
        int lines = Math.Clamp(text.LineCount, 1, ToastMostLines);
        text.Height = lines * ToastLineHeight;
        plate.Height = ToastPadding + lines * ToastLineHeight;
        ink.Height = plate.Height - ToastRim;
        plate.Object.Add(new ClearSpot { plate = plate, prefers = () => Preferred(plate.Height), keepsOff = RunnerAndRoad }).Settle();
        toast.Add(new Lifetime(next.Seconds, ShowNextToast));
    }

    /// <summary>Just below the counters while a run is on, its countdown perhaps; otherwise in the middle.</summary>
    static Vector2 Preferred(float height) => new(0, RunOn ? RunToastTop - height / 2 : 0);

    static bool RunOn => GUIManager.instance.IsAlive() && GUIManager.instance.guiState == GUIState.InGame;

    /// <summary>Where the runner and the road ahead of him up to the next row are seen, from his shoes to above his cap.</summary>
    static IEnumerable<UiRect> RunnerAndRoad()
    {
        if (!RunOn || PlayerController.instance is not { } runner || !runner.IsAlive() || Camera.Main is not { } camera) yield break;

        var road = UiRect.Nothing;
        foreach (var ahead in RoadAhead)
        {
            foreach (var (side, height) in RunnerOutline)
            {
                var at = runner.Transform.Position + Vector3.Forward * ahead + Vector3.Right * side + Vector3.Up * height;
                var seen = camera.WorldToViewport(at);
                if (seen.Z <= 0) continue;

                var onCanvas = new Vector2((seen.X - 0.5f) * UiCamera.Width, (seen.Y - 0.5f) * UiCamera.Height);
                road = road.Union(UiRect.Around(onCanvas, Vector2.Zero));
            }
        }
        if (!road.IsEmpty) yield return road;
    }

    public void ShowDialog(string message, IReadOnlyList<DialogChoice> choices)
    {
        var dialog = Kit.Popup(Overlay, "Dialog", TorvikApp.Title, 760, close: false);
        Kit.Text(dialog, message, 0, 60, 44, 800, Lettering.Light, lines: 7);
        float cell = Math.Min(420, 820f / Math.Max(choices.Count, 1));
        var row = Kit.Row(dialog, 0, dialog.ButtonY, cell);
        foreach (var (index, choice) in choices.Index())
        {
            Kit.Button(row, choice.Label, tone: index == 0 ? Tone.Go : Tone.Blue, width: cell - 16).Does(() =>
            {
                dialog.Object.Hidden().Destroy();
                choice.Choose();
            });
        }

        row.Reposition();
    }

    public void ShowSpinner(Spinner spinner, ProgressBarPosition position, int padding)
    {
        HideSpinner(spinner);
        var corner = position switch
        {
            ProgressBarPosition.RIGHT_TOP => new Vector2(1, 1),
            ProgressBarPosition.RIGHT_BOTTOM => new Vector2(1, -1),
            ProgressBarPosition.LEFT_TOP => new Vector2(-1, 1),
            ProgressBarPosition.LEFT_BOTTOM => new Vector2(-1, -1),
            _ => Vector2.Zero,
        };
        var place = corner * (UiCamera.Canvas.Size / 2 - new Vector2(SpinnerSize / 2 + padding));
        var sheet = spinners[spinner] = Kit.Sheet(Overlay, "Spinner", Kit.NoticeDepth);
        foreach (var layer in spinner.Layers)
        {
            var picture = Kit.Group(sheet, "Layer", place.X, place.Y).Add(new Picture { Size = new Vector2(SpinnerSize) });
            picture.Object.Add(new Turning(layer, picture));
        }
    }

    public void HideSpinner(Spinner spinner)
    {
        if (spinners.Remove(spinner, out var sheet)) sheet.Destroy();
    }

    public void ShowBackground(Texture picture)
    {
        HideBackground();
        background = UiCamera.Create("Start-up picture", CanvasLayer.Backdrop);
        Kit.Group(background, "Picture").Add(new Picture { Texture = picture, Size = UiCamera.Canvas.Size });
    }

    public void HideBackground()
    {
        background?.Destroy();
        background = null;
    }

    /// <summary>Removes its object after a time, also while the game is suspended, and then says so.</summary>
    sealed class Lifetime(float remaining, Action ended) : UiMotion
    {
        protected override void Advance(float seconds)
        {
            if (remaining <= 0 || (remaining -= seconds) > 0) return;

            Object.Destroy();
            ended();
        }
    }

    /// <summary>Plays one layer of a spinner.</summary>
    sealed class Turning(SpinnerLayer layer, Picture picture) : UiMotion
    {
        float age;

        protected override void Advance(float seconds)
        {
            age += seconds;
            picture.Texture = layer.FrameAt(age);
            Transform.LocalEulerAngles = new Vector3(0, 0, -layer.AngleAt(age));
        }
    }
}
