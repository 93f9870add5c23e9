namespace Cordon.Playtest;

/// <summary>
/// Five trips of one sitting, played as a new player plays them: hire up to four, follow the arrows to the laboratory, look
/// for a monster in sight, fight, and drive home by the road. With the hospital, whoever comes home infected or badly hurt
/// is treated before the next trip.
/// </summary>
sealed class CampaignTrial
{
    public const int Trips = 5;

    // Treated when their HP has fallen below this share, if they are not already treated for an infection.
    const double HurtShare = 0.6;

    readonly Player player;
    readonly Expedition expedition;
    readonly Driver driver;
    readonly bool hospital;

    CampaignTrial(int seed, bool hospital)
    {
        player = new Player(seed: seed);
        expedition = new Expedition(player);
        driver = new Driver(player);
        this.hospital = hospital;
    }

    static PlayerDataMgr Campaign => PlayerDataMgr.Instance;

    /// <summary>The trips of one campaign, in order; fewer if the money ran out for a squad.</summary>
    public static List<TripTrial> Play(int seed, bool hospital)
    {
        var trial = new CampaignTrial(seed, hospital);
        using (trial.player)
        {
            trial.player.Press("게임 시작");
            List<TripTrial> trips = [];
            int? firstResistance = null;
            for (int trip = 1; trip <= Trips; trip++)
            {
                if (trial.PlayTrip(seed, trip, ref firstResistance) is not { } played) break;
                trips.Add(played);
            }
            return trips;
        }
    }

    TripTrial? PlayTrip(int seed, int trip, ref int? firstResistance)
    {
        expedition.HireUp();
        if (Campaign.currentSquad.Count == 0) return null;
        var squad = Campaign.currentSquad.Values.ToList();
        var fromZones = new double[squad.Count];
        var fromBattle = new double[squad.Count];
        var resistance = squad.Select(ResistanceXp).ToList();
        var last = squad.Select(FightTrial.InfectionOf).ToArray();
        int outSteps = 0, homeSteps = 0;
        bool homeward = false;

        // Every change of a gauge is put down to where it happened: the world map has only zones, a battle only fights.
        player.AfterStep = () =>
        {
            bool onMap = player.SceneName == SceneNames.WorldMap;
            if (onMap && Campaign.virusLevel > 0 && !Clock.IsPaused)
            {
                if (homeward) homeSteps++;
                else outSteps++;
            }
            for (int i = 0; i < squad.Count; i++)
            {
                double now = FightTrial.InfectionOf(squad[i]);
                (onMap ? fromZones : fromBattle)[i] += now - last[i];
                last[i] = now;
            }
        };

        expedition.SetOut();
        string virus = Driver.Laboratory.virusType;
        int fights = 1 + (seed + trip) % 2;
        for (int fight = 0; fight < fights && Campaign.currentSquad.Count > 0; fight++)
        {
            driver.Hunt();
            driver.StartBattle();
            new BattleBot(player).Fight();
            expedition.LeaveBattle();
        }
        homeward = true;
        driver.DriveHomeByRoad();
        player.AfterStep = null;

        var alive = Enumerable.Range(0, squad.Count).Where(i => Campaign.currentSquad.ContainsValue(squad[i])).ToList();
        int sickest = alive.Count == 0 ? -1 : alive.MaxBy(i => fromZones[i] + fromBattle[i]);
        var gained = Viruses.Letters.ToDictionary(letter => letter,
            letter => Enumerable.Range(0, squad.Count).Sum(i => ResistanceXp(squad[i])[letter] - resistance[i][letter]));
        bool? onSheet = null;
        if (firstResistance is null
            && Campaign.currentSquad.FirstOrDefault(pair => pair.Value.virusPenalty.Values.Any(penalty => penalty.resistLevel > 0))
                is { Value: not null } resisting)
        {
            firstResistance = trip;
            onSheet = ShowsResistance(resisting.Key);
        }

        var result = new TripTrial(
            seed, trip, virus, Driver.Laboratory.ZoneCount, hospital, fights,
            (double)outSteps / Clock.StepsPerSecond, (double)homeSteps / Clock.StepsPerSecond,
            sickest < 0 ? 0 : fromZones[sickest], sickest < 0 ? 0 : fromBattle[sickest],
            squad.Count - alive.Count, alive.Count, gained, firstResistance, onSheet,
            Campaign.currentSquad.Values.Select(stats => (stats.character.name, ResistanceXp(stats).Values.Max()))
                .DefaultIfEmpty(("", 0)).MaxBy(best => best.Item2));
        if (hospital) Treat();
        return result;
    }

    /// <summary>Whether the tolerance sheet of that mercenary shows a resistance level, as the hideout opens it.</summary>
    bool ShowsResistance(int key)
    {
        player.Enter(BunkerKinds.Agit);
        player.Press("용병 관리");
        player.Press(player.Hub.agitMgr.characterObjs[key]);
        player.Press("내성");
        var levels = Campaign.currentSquad[key].virusPenalty.Values.Where(penalty => penalty.resistLevel > 0)
            .Select(penalty => $"LV{penalty.resistLevel} ({penalty.resistGauge}/{penalty.GetMaxReductionGauge()})");
        bool shown = levels.Any(player.Texts.Contains);
        player.Leave();
        return shown;
    }

    void Treat()
    {
        var patients = Campaign.currentSquad
            .Where(pair => pair.Value.virusPenalty.Values.Any(penalty => penalty.penaltyLevel > 0)
                || pair.Value.currentHp < HurtShare * pair.Value.MaxHp)
            .Select(pair => pair.Key).ToList();
        if (patients.Count > 0) expedition.Heal(patients);
    }

    /// <summary>All the resistance experience gathered in each virus, over the levels reached.</summary>
    static Dictionary<string, int> ResistanceXp(CharacterStats stats) =>
        stats.virusPenalty.ToDictionary(pair => pair.Key, pair =>
            pair.Value.resistGauge + Enumerable.Range(1, pair.Value.resistLevel)
                .Sum(level => ScriptableMgr.Instance.resistExpList[$"RES_{level}"].exp));
}
