namespace Torvik.Game.Actors;

/// <summary>Lets the events of a clip, by number, reach components on other objects.</summary>
public sealed class AnimationEventReciever : Component
{
    public required Action[] events;

    public void PlayEvent(int i) => events[i]();
}
