namespace Cordon.Desktop;

/// <summary>The machine lacks something that the game needs. The message is one line that tells the player what.</summary>
public sealed class HostException(string message) : Exception(message);
