/*
 * Stands in for the device's views by storing what it is told. Toasts pile up in order, while the
 * dialog choices and the background hold only the latest call. FrameworkGame.Restart provides a
 * new instance, so its records start empty.
 */
using Torvik.Platform;

namespace Torvik.Tests;

/// <summary>Remembers what the device's views were told to show.</summary>
public sealed class RecordedViews : IDeviceViews
{
    public List<(string Text, float Seconds)> Toasts { get; } = [];
    public IReadOnlyList<DialogChoice> Choices { get; private set; } = [];
    public Dictionary<Spinner, ProgressBarPosition> Spinners { get; } = [];
    public Texture? Background { get; private set; }

    public void ShowToast(string text, float seconds) => Toasts.Add((text, seconds));

    public void ShowDialog(string message, IReadOnlyList<DialogChoice> choices) => Choices = choices;

    /// <summary>
    /// Keyed by spinner: showing one again replaces its position, and hiding removes it.
    /// </summary>
    public void ShowSpinner(Spinner spinner, ProgressBarPosition position, int padding) => Spinners[spinner] = position;

    public void HideSpinner(Spinner spinner) => Spinners.Remove(spinner);

    public void ShowBackground(Texture picture) => Background = picture;

    public void HideBackground() => Background = null;
}
