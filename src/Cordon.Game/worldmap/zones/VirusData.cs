namespace Cordon.Game;

/// <summary>The band of each virus that the truck stands in, for the HUD to warn of.</summary>
public sealed class VirusData : Component
{
    public readonly Dictionary<string, int> currentVirus = Viruses.Letters.Order().ToDictionary(letter => letter, _ => 0);

    /// <summary>The virus with the highest band.</summary>
    public (string Letter, int Band) Worst { get; private set; } = ("", 0);

    public bool None => Worst.Band == 0;

    /// <summary>To be called after <see cref="currentVirus"/> was written.</summary>
    public void Change()
    {
        Init();
        foreach (var (letter, band) in currentVirus)
        {
            if (band > Worst.Band) Worst = (letter, band);
        }
    }

    public void Init() => Worst = ("", 0);
}
