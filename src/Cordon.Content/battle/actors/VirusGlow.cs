namespace Cordon.Content;

/// <summary>Lights a beast in the colour of the virus that the set-up has given it.</summary>
sealed class VirusGlow(MonsterStats stats) : Component
{
    protected override void OnStarted() => Beast.SetGlow(Object, Theme.Virus(stats.virus?.name));
}
