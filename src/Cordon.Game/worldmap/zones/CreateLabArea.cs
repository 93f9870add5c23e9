/*
 * Init shuffles the virus letters, activates one random candidate and lays out its zones. The
 * choice, the active zones and the virus also go into the preferences, under keys that carry the
 * laboratory's number. Both lists are appended to in step, so one index finds a laboratory and its
 * outermost zone.
 */
namespace Cordon.Game;

/// <summary>Picks this visit's laboratory, and rolls its zones and its virus.</summary>
public sealed class CreateLabArea : Component
{
    const int ShuffleSwaps = 50;

    /// <summary>The candidates, all inactive. Each has its <see cref="LaboratoryInfo"/> below it.</summary>
    public required List<SceneObject> randomLaboratory;

    public readonly List<LaboratoryInfo> laboratoryObjs = [];

    /// <summary>The outermost active zone of each laboratory.</summary>
    public readonly List<SphereCollider> maxVirusZone = [];

    public readonly string[] virusType = [.. Viruses.Letters];

    public void Init()
    {
        // Has to come before LayOut, which takes the letter at the laboratory's number from the
        // shuffled array.
        RandomVirusType();
        int index = Rng.Below(randomLaboratory.Count);
        randomLaboratory[index].Active = true;
        Preferences.Set("randomLaboratoryIndex", index);
        laboratoryObjs.Add(randomLaboratory[index].GetBelow<LaboratoryInfo>());
        for (int i = 0; i < laboratoryObjs.Count; i++) LayOut(laboratoryObjs[i], i);
    }

    public string[] RandomVirusType()
    {
        for (int i = 0; i < ShuffleSwaps; i++)
        {
            // Both draws may hit the same place, which changes nothing. Swapping keeps each letter
            // in the array exactly once.
            int a = Rng.Below(virusType.Length), b = Rng.Below(virusType.Length);
            (virusType[a], virusType[b]) = (virusType[b], virusType[a]);
        }
        return virusType;
    }

    void LayOut(LaboratoryInfo info, int number)
    {
        // The order of the children matters: index 0 is read as the innermost zone, and fewer than
        // three would throw.
        var zones = info.Object.AllBelow<SphereCollider>();
        (info.radiusZone1, info.radiusZone2, info.radiusZone3) =
            (zones[0].WorldRadius, zones[1].WorldRadius, zones[2].WorldRadius);

        // One, two and three zones are equally likely.
        zones[1].Active = info.isActiveZone2 = Rng.Below(3) < 2;
        // Zone 2 is on in 2/3 of the rolls and zone 3 in half of those, which leaves 1/3 for each
        // count.
        zones[2].Active = info.isActiveZone3 = info.isActiveZone2 && Rng.Below(2) == 0;
        // ZoneCount reads the two flags, so they must be set by now. With two zones this adds
        // zones[1].
        maxVirusZone.Add(zones[info.ZoneCount - 1]);
        info.virusType = virusType[number];

        Preferences.Set($"VirusZone1Scale{number}", 1);
        Preferences.Set($"Laboratory{number}Zone2", info.isActiveZone2 ? 1 : 0);
        Preferences.Set($"Laboratory{number}Zone3", info.isActiveZone3 ? 1 : 0);
        Preferences.Set($"Laboratory{number}VirusType", info.virusType);
    }
}
