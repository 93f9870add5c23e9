namespace Cordon.Game;

/// <summary>The five viruses. Their letters key every per-virus table.</summary>
public static class Viruses
{
    /// <summary>In the order of <see cref="VirusType"/>, which is also the order on screen.</summary>
    public static readonly string[] Letters = ["E", "B", "P", "I", "T"];

    static readonly string[] Ids = ["VIR_0001", "VIR_0002", "VIR_0003", "VIR_0004", "VIR_0005"];

    public static string? LetterOf(VirusType type) => type is >= VirusType.E and <= VirusType.T ? Letters[(int)type] : null;

    /// <summary>Null for an id that is none of the five.</summary>
    public static string? LetterOfId(string id) => LetterOf((VirusType)Array.IndexOf(Ids, id));

    public static VirusType TypeOf(string letter) => (VirusType)Array.IndexOf(Letters, letter);
}

public enum VirusType { None = -1, E, B, P, I, T }
