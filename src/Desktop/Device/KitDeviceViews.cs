using Torvik.Content;
using Torvik.Platform;

namespace Torvik.Desktop;

/// <summary>
/// Draws the device's toasts, dialogs, spinners and start-up picture with the game's own kit. Toasts come one after another, each
/// for its whole time, and a message that is up or waiting already is not said again. A toast keeps clear of titles, ribbons and
/// buttons: in the middle of the screen, between the menus' side buttons and between the results' figures and their list; and,
/// while a run is in front, high below the counters, where it hides neither the runner nor the road ahead.
/// </summary>
public sealed class KitDeviceViews : IDeviceViews
{
    const int DeviceDepth = 100;
    const float SpinnerSize = 140;
    const float ToastWidth = 660, ToastTextWidth = 600, ToastLetterWidth = 20;

    /// <summary>The top of a toast over a run: just below the counters.</summary>
    const float RunToastTop = 545;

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
        int lines = 1 + (int)(next.Text.Length * ToastLetterWidth / ToastTextWidth);
        float height = 60 + lines * 50;
        var plate = Kit.Plate(toast, KitColors.Card, 0, RunInFront ? RunToastTop - height / 2 : 0, ToastWidth, height).Popping();
        Kit.Plate(plate, KitColors.Ink, 0, 0, plate.Width - 10, plate.Height - 10);
        Kit.Text(plate, next.Text, 0, 0, 40, ToastTextWidth, Lettering.Light, lines: lines);
        toast.Add(new Lifetime(next.Seconds, ShowNextToast));
    }

    /// <summary>The run's display is in front, its countdown perhaps, with no popup or revive offer over it.</summary>
    static bool RunInFront =>
        GUIManager.instance.IsAlive() && GUIManager.instance.guiState == GUIState.InGame && !GUIManager.ispopupOn &&
        GameManager.instance is not { isReviveActive: true };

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
