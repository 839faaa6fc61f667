namespace Torvik.Game.Ui;

/// <summary>Mirrors parts of a screen for a second language that is written from right to left.</summary>
public sealed class arabicBackBtn : Component
{
    const string LeftToRight = nameof(LanguageSelectionType.English);
    const string RightToLeft = nameof(LanguageSelectionType.Arabic);

    /// <summary>The objects to mirror. Hindi runs left to right, so the game's screens leave this empty.</summary>
    public SceneObject[] Game_Objects = [];

    /// <summary>The layout applied last; "" before the first.</summary>
    public string Prv_Lang = "";

    protected override void OnEnable()
    {
        if (Prv_Lang != (Globals.IsSecondLanguage ? RightToLeft : LeftToRight)) Arrange(mirrored: Prv_Lang != RightToLeft);
    }

    protected override void OnStart() => Arrange(mirrored: Globals.IsSecondLanguage);

    void Arrange(bool mirrored)
    {
        DebugUtils.Log(mirrored ? "ArabicPositionSetting" : "EnglishPositionSetting");
        if (mirrored == (Prv_Lang == RightToLeft)) return;

        foreach (var widget in Game_Objects.SelectMany(part => part.GetAll<Widget>()))
        {
            switch (widget)
            {
                case Sprite sprite:
                    sprite.Mirrored = mirrored;
                    break;
                case Picture picture:
                    picture.Mirrored = mirrored;
                    break;
                case Label label:
                    label.Alignment = mirrored ? TextAlign.Right : TextAlign.Left;
                    break;
                default:
                    continue;
            }

            var position = widget.Transform.LocalPosition;
            widget.Transform.LocalPosition = position.WithX(-position.X);
        }

        Prv_Lang = mirrored ? RightToLeft : LeftToRight;
    }
}
