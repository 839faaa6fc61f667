namespace Torvik.Game.Actors;

/// <summary>What the boss is doing.</summary>
public enum AIStates { Inactive, Stand, RunFar, RunClose, RunMidway, Taunt, Battle, FlyAway, Dead, PrePounceHit, TutorialRun }
