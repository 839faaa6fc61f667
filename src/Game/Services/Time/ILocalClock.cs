namespace Torvik.Game.Services;

/// <summary>The platform's tamper-resistant clock.</summary>
public interface ILocalClock
{
    DateTime Now { get; }
}
