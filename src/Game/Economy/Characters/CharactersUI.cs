namespace Torvik.Game.Economy;

/// <summary>The widgets of one character's row on the special power-up screen.</summary>
public sealed class CharactersUI
{
    /// <summary>Filled by the layout; a character that needs no caps has its description replaced.</summary>
    public required Label displayName, description;
    /// <summary>The in-use mark and the lock.</summary>
    public required Sprite selected, locked;
    /// <summary>The caps collected. Its parent is shown on the highlighted row only.</summary>
    public required Slider progress;
    public required Label progressLabel;
    /// <summary>The meshes of the preview model that take the character's texture; the rows may share one model.</summary>
    public required Renderer[] renderer;
    /// <summary>The character's picture.</summary>
    public required Sprite image;
    /// <summary>The linked power-up's icon; its parent is hidden when there is none.</summary>
    public required Sprite powerupImage;
    /// <summary>Says what the linked power-up does, in dark letters.</summary>
    public required Label powerupDesc;
    /// <summary>The light note that holds <see cref="powerupDesc"/>.</summary>
    public required SceneObject notification;
}
