namespace Cordon.Game;

/// <summary>One laboratory's virus and zones. Its object's three children are the zones, innermost first.</summary>
public sealed class LaboratoryInfo : Component
{
    public bool isActiveZone2, isActiveZone3;
    public float radiusZone1, radiusZone2, radiusZone3;
    public string virusType = "";

    /// <summary>Its index in <see cref="CreateLabArea.maxVirusZone"/>.</summary>
    public int laboratoryNum;

    public int ZoneCount => !isActiveZone2 ? 1 : isActiveZone3 ? 3 : 2;

    /// <summary>How many of the active zones hold a point that far from the laboratory.</summary>
    public int BandAt(float distance) => distance < radiusZone1 ? ZoneCount
        : distance < radiusZone2 ? ZoneCount - 1
        : distance < radiusZone3 && ZoneCount == 3 ? 1
        : 0;
}
