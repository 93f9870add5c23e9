namespace Cordon.Playtest;

/// <summary>Plays the world map by pointer alone. It knows the land, and of the monsters only those in sight.</summary>
public sealed class Driver(Player player)
{
    const float ArrivalDistance = 3, ClickDistance = 16, SecondsBetweenClicks = 0.4f;

    public static Vector3 Position => Map.player.Position;

    /// <summary>Whether the monster window is open.</summary>
    public static bool HasMet => Map.playerController.timeController.monsterWindow.Active;

    public static LaboratoryInfo Laboratory => Map.createLabArea.laboratoryObjs[0];

    public static WorldMonsterChar? MonsterInSight => Map.worldMonsterMgr.monsters
        .Where(monster => monster.IsVisible).MinBy(monster => Vector3.Distance(monster.Object.Position, Position));

    static NonBattleMgr Map => NonBattleMgr.Instance;

    static int Site => Array.IndexOf(Geography.Sites, Laboratory.Object.Position);

    /// <summary>Hires that many mercenaries and seats them, as the bunker would have. For a new player's preparation.</summary>
    public static void SeatSquad(int count, string truck = SetTruck.armyTruck)
    {
        var data = PlayerDataMgr.Instance;
        data.AddCharacter(count);
        for (int key = 0; key < count; key++) data.Seat(key, key, truck);
    }

    /// <summary>
    /// Drives to the drivable point nearest to the goal, or until the condition holds. It backs out of every encounter
    /// that the condition does not end the drive for.
    /// </summary>
    public void DriveTo(Vector3 goal, Func<bool>? until = null, float limitSeconds = 180)
    {
        var corners = new List<Vector3>();
        for (float deadline = Clock.UnscaledTime + limitSeconds; until?.Invoke() != true; player.Wait(SecondsBetweenClicks))
        {
            if (Clock.UnscaledTime > deadline) throw new PlaytestException($"The truck got to {Position}, not to {goal}.");
            if (HasMet) player.Press("물러나기");
            Geography.Navigation.FindPath(Position, goal, NavGrid.AllAreas, corners);
            if (Vector3.Distance(Position, corners[0]) < ArrivalDistance) return;
            Steer(corners.FindLast(corner => Vector3.Distance(corner, Position) >= ArrivalDistance));
        }
    }

    /// <summary>Follows the arrows on the road as far as the laboratory's ring road.</summary>
    public void DriveToLaboratory(Func<bool>? until = null)
    {
        var route = Geography.RouteTo(Site);
        Follow(route.Points[route.IndexNear(Position)..], until);
    }

    /// <summary>Drives to the laboratory and round it, in circles of several sizes, until a monster is in sight.</summary>
    public WorldMonsterChar FindMonster()
    {
        var site = Geography.Sites[Site];
        if (Vector3.Distance(Position, site) > 2 * Geography.RingRoadRadius) DriveToLaboratory(Spotted);
        foreach (float radius in new[] { Geography.RingRoadRadius, 60, 18, Geography.RingRoadRadius, 60 })
        {
            var ring = Road.Loop(site, radius);
            int start = ring.IndexNear(Position);
            Follow([.. ring.Points[start..], .. ring.Points[..start]], Spotted);
        }
        return MonsterInSight ?? throw new PlaytestException("No monster was found around the laboratory.");

        static bool Spotted() => MonsterInSight is not null;
    }

    /// <summary>Finds a monster and opens its window, by a click unless it gets to the truck first.</summary>
    public void Hunt()
    {
        for (int tries = 0; !HasMet; tries++)
        {
            if (tries > 200) throw new PlaytestException("The monster got away.");
            var body = FindMonster().Object.Position + Vector3.UnitY;
            if (HasMet) return;
            if (player.CanReach(body)) player.Click(body);
            else Steer(body.Flat());
            player.Wait(SecondsBetweenClicks);
        }
    }

    /// <summary>From the monster window: picks the first passengers, and nobody else, and starts the battle.</summary>
    public void StartBattle(int fighters = SquadWinMgr.MaxFighters)
    {
        player.Press("전투 대원 선택");
        var rows = player.Find<SquadWinMgr>().characterList.ToList();
        var picked = PlayerDataMgr.Instance.battleSquad;
        foreach (var (_, row) in rows.Skip(fighters).Where(row => picked.ContainsKey(row.Key))) player.Press(row);
        foreach (var (_, row) in rows.Take(fighters).Where(row => !picked.ContainsKey(row.Key))) player.Press(row);
        player.Press("전투 시작");
    }

    /// <summary>Drives to the bunker's door and goes in.</summary>
    public void DriveHome()
    {
        DriveTo(Geography.Start);
        player.WaitUntil(() => !Map.playerController.timeController.isPause);
        player.Click(Geography.Bunker + 3 * Vector3.UnitY);
        player.Press("벙커로 들어가기");
    }

    /// <summary>Drives back along the arrows from the nearest site's road, then home like <see cref="DriveHome"/>.</summary>
    public void DriveHomeByRoad()
    {
        var near = Geography.Sites.Index().MinBy(site => Vector3.Distance(site.Item, Position)).Index;
        var route = Geography.RouteTo(near);
        Follow([.. route.Points[..(route.IndexNear(Position) + 1)].Reverse()], null);
        DriveHome();
    }

    void Follow(Vector3[] points, Func<bool>? until)
    {
        for (int i = 0; i < points.Length + 3 && until?.Invoke() != true; i += 4)
        {
            var next = points[Math.Min(i, points.Length - 1)];
            DriveTo(next, () => until?.Invoke() == true || Vector3.Distance(Position, next) < 2 * ArrivalDistance);
        }
    }

    // Clicks the ground toward a point, a little to the side or nearer if the HUD, a building or a monster is in the way.
    void Steer(Vector3 toward)
    {
        var ahead = (toward - Position).Unit() * MathF.Min(ClickDistance, Vector3.Distance(toward, Position));
        foreach (float turn in new[] { 0, 25, -25, 60, -60, 100, -100 })
        {
            foreach (float share in new[] { 1, 0.5f })
            {
                var point = Position + Vector3.Transform(ahead, Rotations.Yaw(turn)) * share;
                var ray = Ray.Through(Camera.Main.Object.Position, point);
                bool covered = Physics.Cast(ray, WorldLayers.Facilities | WorldLayers.EliteMonster) is not null;
                if (covered || !player.CanReach(point)) continue;
                player.Click(point);
                return;
            }
        }
    }
}
