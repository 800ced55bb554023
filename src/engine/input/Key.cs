namespace Marrowkit.Engine;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, Enter, Escape, Backspace, Delete, Left, Right, Home, End,
}

/// <summary>What the keyboard goes to while the player types.</summary>
interface ITypingTarget
{
    Node Node { get; }

    void OnText(string text);

    void OnKey(Key key);

    void OnTypingEnded();
}
