namespace Torvik.Platform;

/// <summary>Draws what a phone would draw around the game. All of it outlives scenes; without it the stand-ins draw nothing.</summary>
public interface IDeviceViews
{
    /// <summary>At the bottom centre, above everything, taking no input, for that many real seconds.</summary>
    void ShowToast(string text, float seconds);

    /// <summary>Above everything and taking all input, until one choice is made.</summary>
    void ShowDialog(string message, IReadOnlyList<DialogChoice> choices);

    /// <summary>Above everything; showing a spinner again moves it. The padding is in canvas units.</summary>
    void ShowSpinner(Spinner spinner, ProgressBarPosition position, int padding);

    void HideSpinner(Spinner spinner);

    /// <summary>Fills the canvas behind every scene and takes no input.</summary>
    void ShowBackground(Texture picture);

    void HideBackground();
}

/// <summary>One button of a dialog.</summary>
public sealed record DialogChoice(string Label, Action Choose);
