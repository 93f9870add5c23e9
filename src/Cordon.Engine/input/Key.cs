namespace Cordon.Engine;

/// <summary>The keys that the game listens to, by their place on the keyboard.</summary>
public enum Key { W, A, S, D, Q, E, R, F, Up, Down, Left, Right, Enter, F1, F2 }
