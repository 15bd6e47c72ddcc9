namespace Veltrin.Engine.Input;

/// <summary>The keys that the game can ask about.</summary>
public enum Key
{
    None,
    Escape, Enter, Space, Tab, Backspace, Delete,
    Left, Right, Up, Down, Home, End,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
