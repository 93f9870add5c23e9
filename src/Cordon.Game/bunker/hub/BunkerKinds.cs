/*
 * Ties a building's name to its facility, the title on the top bar and the saved level. The garage
 * shares the car center's level, so one upgrade restarts both. None and Locked have no level, and
 * LevelOwner throws for them.
 */
namespace Cordon.Game;

/// <summary>
/// The order matters: the hub opens window number kind - 1, so Hospital, 4, opens window 3. None
/// must stay 0, the default that FacilityNamed falls back on.
/// </summary>
public enum BunkerKinds { None, Agit, Pub, Store, Hospital, Garage, CarCenter, Storage, Locked }

public static class BunkerKindNames
{
    /// <summary>The facility of exactly that name, or None.</summary>
    public static BunkerKinds FacilityNamed(string name) =>
        Enum.GetValues<BunkerKinds>().FirstOrDefault(kind => kind != BunkerKinds.Locked && kind.ToString() == name);

    public static string Title(this BunkerKinds kind) => kind switch
    {
        BunkerKinds.Agit => "아지트",
        BunkerKinds.Pub => "선술집",
        BunkerKinds.Store => "상점",
        BunkerKinds.Hospital => "병원",
        BunkerKinds.Garage => "차고",
        BunkerKinds.CarCenter => "정비소",
        BunkerKinds.Storage => "창고",
        _ => "벙커",
    };

    /// <summary>Whose saved level the facility goes by.</summary>
    public static Facility LevelOwner(this BunkerKinds kind) => kind switch
    {
        BunkerKinds.Agit => Facility.Agit,
        BunkerKinds.Pub => Facility.Pub,
        BunkerKinds.Store => Facility.Store,
        BunkerKinds.Hospital => Facility.Hospital,
        BunkerKinds.Garage or BunkerKinds.CarCenter => Facility.CarCenter,
        BunkerKinds.Storage => Facility.Storage,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
