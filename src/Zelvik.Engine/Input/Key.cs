namespace Zelvik.Engine.Input;

/// <summary>The keys the game can hear. Escape is the back key.</summary>
public enum Key
{
    Escape, Enter, Backspace, Space, Shift, Up, Down,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
}
