namespace Cordon.Engine;

/// <summary>A scene that can be loaded by name. The builder adds and wires everything; no hook runs until it returns.</summary>
public sealed record SceneInfo(string Name, string Description, Action<Scene> Build);
