namespace Cordon.Game;

/// <summary>Scatters the spawn areas over the outermost zone of the active laboratory among its children.</summary>
public sealed class CreateMonsterAreas : Component
{
    const int AreasPerZone = 2;
    const float Margin = 20, HeightAboveFog = 10;

    // Points are drawn over the whole map, of which less than a hundredth may be fit for the last area of a small zone.
    const int MaxDraws = 20_000;

    public required Template monsterAreaPrefab;
    public required CreateLabArea createLabArea;
    public required MonsterPool poolInfo;

    /// <summary>Spans the playable map.</summary>
    public required BoxCollider fog;

    public int monsterAreaCount;
    public float posY;
    public int labortoryNum;
    public readonly List<SceneObject> monsterAreaList = [];

    public void Init()
    {
        if (Object.AllBelow<LaboratoryInfo>().Find(lab => lab.IsLive) is { } labInfo)
            monsterAreaCount = AreasPerZone * labInfo.ZoneCount;

        float radius = monsterAreaPrefab.Build().GetBelow<SphereCollider>().WorldRadius;
        for (int i = 0; i < monsterAreaCount; i++)
        {
            if (FindPlace(createLabArea.maxVirusZone[labortoryNum], radius) is { } place)
                monsterAreaList.Add(monsterAreaPrefab.Create(place, Quaternion.Identity, poolInfo.Object));
            else
                Log.Debug($"Spawn area {i} does not fit in its zone and is left out.");
        }
    }

    public Vector3 RandomPosOnFog()
    {
        var reach = fog.Bounds.Size / 2 - new Vector3(Margin);
        return fog.Object.Position + new Vector3(Rng.Between(-reach.X, reach.X), HeightAboveFog, Rng.Between(-reach.Z, reach.Z));
    }

    Vector3? FindPlace(SphereCollider zone, float radius)
    {
        const int Taken = WorldLayers.Obstacle | WorldLayers.MonsterArea | WorldLayers.Player;
        var (center, reach) = (zone.Object.Position, zone.WorldRadius - radius - Margin);
        for (int draw = 0; draw < MaxDraws; draw++)
        {
            var place = RandomPosOnFog() with { Y = posY };
            if ((place - center).Flat().Length() <= reach && Physics.Overlap(place, radius, Taken).Count == 0) return place;
        }
        return null;
    }
}
