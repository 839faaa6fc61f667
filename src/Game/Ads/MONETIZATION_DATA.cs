namespace Torvik.Game.Ads;

/// <summary>A placement's daily cap (<c>param_1</c>) as the game variables give it.</summary>
public sealed record MONETIZATION_DATA(string Placement = "", int param_1 = 0)
{
    public bool IsEnable => param_1 > 0;
}
