namespace Torvik.Engine.Input;

/// <summary>The keys that a game can ask about.</summary>
public enum Key
{
    Escape, Enter, Space, Tab, Backspace, Insert, Delete, Home, End, Left, Right, Up, Down, Shift, Control, LeftAlt,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
