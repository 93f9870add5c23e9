namespace Cordon.Playtest;

/// <summary>The scripted player could not do something that a real player must be able to do.</summary>
public sealed class PlaytestException(string message) : Exception(message);
