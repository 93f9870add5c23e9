namespace Cordon.Game;

public enum EventType
{
    Init, StartPlayer, EndPlayer, GetFrontSight, StartEnemy, EndEnemy, ChangeTurn, EndGame,

    /// <summary>Carries a <c>bool[]</c>, true for each fighter whose watch the monster has entered, and the monster.</summary>
    DetectAlert,

    /// <summary>Carries the dead actor, and its <see cref="CharacterType"/> as an <c>int</c>.</summary>
    DestroyChar,
}
