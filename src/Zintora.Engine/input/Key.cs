namespace Zintora.Engine;

/// <summary>A key or mouse button. A printable key has the code of its character, whether or not it is named here.</summary>
public enum Key
{
    Backspace = 8, Tab = 9, Enter = 13, Back = 27, Space = ' ',
    A = 'a', B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Delete = 127,
    Left = 256, Right, Up, Down, Home, End, Paste,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    KeypadPeriod, KeypadDivide, KeypadMultiply, KeypadMinus, KeypadPlus, KeypadEquals, KeypadEnter,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Mouse0, Mouse1, Mouse2,
}
