namespace Tarvolen.Engine;

/// <summary>The keys that mean something to the game, by their place on a US keyboard.</summary>
public enum Key { W, A, S, D, C, E, Digit1, Digit2, UpArrow, DownArrow, LeftArrow, RightArrow, Space, Enter, Escape, LeftShift, Other }
