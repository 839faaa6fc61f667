namespace Torvik.Game.Core;

/// <summary>What a console line is about; as a filter, <see cref="ALL"/> passes every line.</summary>
public enum DebugCategory { ALL, USER1, USER2, USER3, USER4, CRITICAL, USER5, USER6, USER7, EVENTS }
