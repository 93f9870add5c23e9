namespace Cordon.Content;

/// <summary>A kind of ground.</summary>
/// <param name="MovePoint">The movement it takes to cross a tile of it.</param>
/// <param name="Color">The ground drifts between this and <paramref name="Patch"/>.</param>
sealed record Footing(int MovePoint, Color Color, Color Patch, int Level = 0)
{
    public static readonly Footing Grass = new(1, 0x6F8C4E, 0x94995A);
    public static readonly Footing Dirt = new(1, 0xA08C62, 0x8F7C58);
    public static readonly Footing Road = new(1, 0x5C5E66, 0x666870);
    public static readonly Footing Floor = new(1, 0x9A958E, 0x87847F);
    public static readonly Footing Thicket = new(2, 0x4F7440, 0x5E7C42);
    public static readonly Footing Rubble = new(2, 0x8A7A6E, 0x7C6C62);
    public static readonly Footing Mud = new(3, 0x74593C, 0x66523A);
    public static readonly Footing Hill = new(1, 0x7F9E56, 0x9AA862, Level: 1);
}
