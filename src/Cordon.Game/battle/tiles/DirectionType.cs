namespace Cordon.Game;

/// <summary>A side of the grid: Top is +z, Bot -z, Left -x and Right +x.</summary>
public enum DirectionType { None = 0, Top = 1, Bot = 2, Left = 4, Right = 8 }
