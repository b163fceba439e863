namespace Pithead.Engine;

public enum Key
{
    Escape, Space, Enter, Tab, Backspace, Left, Right, Up, Down, Shift, Control,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,

    /// <summary>The right mouse button, which neither the UI nor the gestures use.</summary>
    RightButton,
}
