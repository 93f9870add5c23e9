namespace Cordon.Game;

/// <summary>One mercenary. The roster, the world map and the battle all work on the same object.</summary>
public sealed partial class CharacterStats
{
    public const int MaxLevel = 12;
    const int StartingSight = 3;

    public string characterName = "";
    public required Character character;
    public WeaponStats weapon = new();
    public SkillMgr skillMgr = new();
    public BuffMgr buffMgr = new();
    public int MaxHp, currentHp, Weight;
    public int sensivity, avoidRate;
    public int concentration, accuracy;
    public int willpower, critRate, alertAccuracy, critResistRate;

    /// <summary>In tiles.</summary>
    public int sightDistance;

    public int level;

    /// <summary>Gathered within the level, and needed to leave it.</summary>
    public int currentExp, totalExp;

    /// <summary>By letter, in the order of <see cref="Viruses.Letters"/>.</summary>
    public readonly Dictionary<string, VirusPenalty> virusPenalty = [];

    /// <summary>Item id to count. For a hired mercenary, change it through <see cref="PlayerDataMgr.BagOf"/>.</summary>
    public readonly OrderedDictionary<string, int> bag = [];

    public int bagLevel;

    /// <summary>The roster key, which is also the index in the save's per-character lists.</summary>
    public int saveId;

    /// <summary>Extra tiles per action point. It is earned together with sight, so it needs no place in the save.</summary>
    public int movePoint => Math.Max(0, sightDistance - StartingSight);

    /// <summary>The name of the class.</summary>
    public string Name => character.name;

    public int wegiht => currentHp + buffMgr.Sum(Stat.Weight);

    // Each of these five rolls anew whenever it is read.
    public int Hp => Rng.Between(character.minHp, character.maxHp);
    public int Sensivity => Rng.Between(character.minSensitivity, character.maxSensitivity);
    public int AvoidRate => Rng.Between(character.minAvoidRate, character.maxAvoidRate);
    public int Concentration => Rng.Between(character.minConcentration, character.maxConcentration);
    public int Willpower => Rng.Between(character.minWillpower, character.maxWillpower);

    /// <summary>A new mercenary of a random class, with a random name and a main weapon that suits the class.</summary>
    public static CharacterStats Roll()
    {
        var records = ScriptableMgr.Instance;
        var stats = new CharacterStats { character = Rng.Pick([.. records.characterList.Values]), bagLevel = 1 };
        stats.Init();
        stats.characterName = Rng.Pick([.. records.nameList.Values]).name;
        stats.weapon.mainWeapon = Rng.Pick(
            [.. records.equippableList.Values.Where(w => WeaponKinds.IsPrimary(w.kind) && stats.character.CanCarry(w))]);
        return stats;
    }

    /// <summary>Rolls the statistics of a level-1 mercenary of the class.</summary>
    public void Init()
    {
        MaxHp = currentHp = Weight = Hp;
        sensivity = Sensivity;
        RollAvoidRate();
        concentration = Concentration;
        willpower = Willpower;
        level = 1;
        currentExp = 0;
        sightDistance = StartingSight;
        Setting();
    }

    /// <summary>Works out all that follows from the base statistics, and drops buffs and skills. Infection stays.</summary>
    public void Setting()
    {
        ReadExpTarget();
        Derive();
        buffMgr = new();
        skillMgr = new();
        VirusPenaltyInit();
    }

    public void VirusPenaltyInit()
    {
        if (virusPenalty.Count > 0) return;
        foreach (string letter in Viruses.Letters) virusPenalty[letter] = new(ScriptableMgr.Instance.GetVirus(letter), character);
    }

    /// <summary>Takes over the resistance that <paramref name="other"/> has built up, against each virus.</summary>
    public void TakeResistanceOf(CharacterStats other)
    {
        foreach (var (letter, penalty) in virusPenalty)
        {
            if (other.virusPenalty.GetValueOrDefault(letter) is { } old)
                (penalty.resistGauge, penalty.resistLevel) = (old.resistGauge, old.resistLevel);
        }
    }

    public void StartGame()
    {
        weapon.Init();
        InvokePassives(PassiveCase.Ready);
    }

    public void StartTurn()
    {
        weapon.StartTurn();
        buffMgr.StartTurn();
    }

    /// <summary>Lays the buff of every passive skill of that case.</summary>
    public void InvokePassives(PassiveCase skillCase)
    {
        foreach (var skill in skillMgr.GetPassiveSkills(skillCase)) skill.Invoke(buffMgr);
    }

    void ReadExpTarget() => totalExp = ScriptableMgr.Instance.GetCharacterExp($"EXP_{level}").totalExp;

    void RollAvoidRate() => avoidRate = AvoidRate + sensivity * character.avoidRateRisePerSen;

    void Derive()
    {
        accuracy = concentration * character.accurRatePerCon;
        critResistRate = willpower * character.critResistRateRise;
        critRate = character.critRateRise * (willpower / 3);
    }
}
