namespace Torvik.Game.Ui;

/// <summary>Holds the two clips that a screen plays in the second language.</summary>
public sealed class Arabic_AnimControl : Component
{
    public Clip?[] Arabic_Anim = new Clip?[2];
}
