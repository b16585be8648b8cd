namespace ThreeKitchens.Engine;

/// <summary>The keys the game can read. Letters and the number row come as the keyboard's own keys, whatever their layout prints.</summary>
public enum KeyCode
{
    None, Escape, LeftArrow, RightArrow, UpArrow, DownArrow, Space, Return, PageUp, PageDown,
    Tab,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    Semicolon, Quote, Comma, Period, Slash,
}
