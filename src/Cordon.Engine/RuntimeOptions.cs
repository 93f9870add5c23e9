namespace Cordon.Engine;

public sealed record RuntimeOptions
{
    /// <summary>Where the save file, the preferences and the error log live.</summary>
    public required string DataFolder { get; init; }

    public int Seed { get; init; }
    public IReadOnlyList<SceneInfo> Scenes { get; init; } = [];
    public ResourceLibrary Resources { get; init; } = new();
    public IDisk Disk { get; init; } = new LocalDisk();

    /// <summary>Takes exceptions from game code and lets the game go on. Without it they end the run.</summary>
    public Action<Exception>? OnError { get; init; }
}
