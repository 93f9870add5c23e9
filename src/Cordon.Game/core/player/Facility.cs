namespace Cordon.Game;

/// <summary>The facilities that have a level. The garage shares the car center's.</summary>
public enum Facility { Agit, Storage, CarCenter, Hospital, Store, Pub }

public static class Facilities
{
    public static string RecordId(this Facility facility) => facility switch
    {
        Facility.Agit => "BUN_0001",
        Facility.Storage => "BUN_0002",
        Facility.CarCenter => "BUN_0003",
        Facility.Hospital => "BUN_0005",
        Facility.Store => "BUN_0006",
        Facility.Pub => "BUN_0007",
        _ => throw new ArgumentOutOfRangeException(nameof(facility)),
    };
}
