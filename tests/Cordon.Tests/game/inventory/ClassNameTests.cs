/*
 * Checks that the screens and the play depend on a class's type and not on its name. The first
 * test gives one class a two-letter name and opens three scenes with it. The second takes the same
 * route twice through Walk, with the shipped names and with NewNames, and compares the two logs
 * entry by entry after turning the new names back. Walk starts a game of its own, renames the
 * classes before it sets up the squad, and logs each stop as one string of texts, picture marks
 * and control names.
 */
namespace Cordon.Tests;

/// <summary>A class renamed in its record, to a name that no screen knows and that is shorter than a seat's badge.</summary>
public sealed class ClassNameTests : ItemsFixture
{
    /// <summary>A new name for every class, by type.</summary>
    static readonly Dictionary<string, string> NewNames = new()
    {
        [ClassNames.Tanker] = "Qox",
        [ClassNames.Healer] = "Qyak",
        [ClassNames.Sniper] = "Qelk",
        [ClassNames.Scout] = "Qemu",
        [ClassNames.Bombardier] = "Qgnu",
    };

    [Theory]
    [InlineData(SceneNames.Bunker)]
    [InlineData("Truck")]
    [InlineData("Inventory")]
    public void AClassOfAnyNameIsShownWhereverItsMercenariesAre(string scene)
    {
        player = new Player(scene, prepare: () =>
        {
            // A seat's badge holds three letters, and cutting a two-letter name with [..3] would
            // throw, so this name shows whether the cut minds the length.
            Campaign.characterList["CHAR_0001"].name = "Ox";
            Muster.Passengers(2);
        });

        Assert.Equal(("Ox", scene), (Campaign.currentSquad[0].Name, player.SceneName));
        // The other two scenes only have to open with the name in place; the seat plans checked
        // below belong to the garage.
        if (scene != SceneNames.Bunker) return;
        int seat = Campaign.SeatOf(0)!.Value;
        Assert.All([player.Garage.characters, player.Garage.boardingMgr.plan],
            plan => Assert.Equal("Ox", plan.seats[seat].tagTxt.Text));
    }

    /// <summary>
    /// Each screen is walked twice, with the shipped names and with new ones, through one mercenary of every class. What it
    /// shows, the pictures and the controls on offer must be the same, but for the class's own name where that is shown.
    /// </summary>
    [Theory]
    [InlineData("Roster")]
    [InlineData("Sheet")]
    [InlineData("Skills")]
    [InlineData("Equipment")]
    [InlineData("Pub")]
    [InlineData("Battle")]
    public void AClassLooksAndPlaysTheSameWhateverItsName(string screen)
    {
        var shipped = Walk(screen, renamed: false);
        var renamed = Walk(screen, renamed: true);
        // The counts are compared first because Zip ends with the shorter list and would pass over
        // missing stops.
        Assert.Equal(shipped.Count, renamed.Count);
        // Each new name is turned back into its type, so a shipped name has to equal its type for
        // the logs to agree. A new name must also not occur inside any other text shown, or that
        // text would be changed with it.
        foreach (var (expected, seen) in shipped.Zip(renamed))
            Assert.Equal(expected, NewNames.Aggregate(seen, (text, name) => text.Replace(name.Value, name.Key)));
    }

    List<string> Walk(string screen, bool renamed)
    {
        // Keyed by reference, so two picture objects count as different even if they hold equal
        // data.
        var pictures = new Dictionary<Picture, int>(ReferenceEqualityComparer.Instance);
        var seen = new List<string>();
        using var game = new Player(screen == "Battle" ? SceneNames.Battle : SceneNames.Bunker, prepare: () =>
        {
            if (renamed)
            {
                // The lookup goes by type, which renaming leaves alone. A type without an entry in
                // NewNames throws, so a new class needs one there.
                foreach (var character in Campaign.characterList.Values) character.name = NewNames[character.type];
            }
            if (screen == "Battle") Fighters();
            else if (screen == "Pub") Campaign.saveData.SetLevel(Facility.Pub, FacilityLevel.Max);
            else OneOfEachClass();
        });
        switch (screen)
        {
            case "Roster":
                game.Enter(BunkerKinds.Agit);
                foreach (string view in new[] { "용병 관리", "장비", "능력" })
                {
                    game.Press(view);
                    Look(view);
                }
                break;
            case "Sheet":
            case "Skills":
            case "Equipment":
                game.Enter(BunkerKinds.Agit);
                game.Press("용병 관리");
                game.Press(game.Hub.agitMgr.characterObjs[0]);
                // The sheet stays open from one mercenary to the next. Skills and equipment are
                // left again at the end of each pass, because the button for the next mercenary is
                // pressed on the sheet.
                for (int key = 0; key < Campaign.currentSquad.Count; key++)
                {
                    if (key > 0) game.Press("다음 용병");
                    if (screen == "Sheet")
                    {
                        Look("sheet");
                        game.Press("병과 스킬");
                        Look("class skill");
                        game.Press("확인");
                        // The sheet itself was never left, so the step into another screen and
                        // back is skipped.
                        continue;
                    }
                    game.Press(screen == "Skills" ? "스킬" : "장비 교체");
                    Look(screen);
                    game.Press("뒤로");
                }
                break;
            case "Pub":
                game.Enter(BunkerKinds.Pub);
                game.Press("용병 모집");
                Look("candidates");
                foreach (var row in game.Hub.pubMgr.characterObjs)
                {
                    game.Press(row);
                    Look("candidate");
                }
                break;
            case "Battle":
                game.Step();
                foreach (var fighter in BattleMgr.Instance.playerMgr.playerableChars)
                {
                    game.Select(fighter);
                    // The skill ids become part of the label, so the logs differ if a new name
                    // changes a fighter's skills, even where the screen does not tell. An empty
                    // slot adds an empty string and so keeps its place.
                    var skills = fighter.characterStats.skillMgr;
                    Look($"fighter {string.Join(" ", [.. skills.activeSkills.Select(Id), .. skills.passiveSkills.Select(Id)])}");
                }
                game.Retreat();
                game.Wait(10);
                Look("result");
                break;
        }
        return seen;

        void Look(string stop) => seen.Add(string.Join(" | ",
            [
                stop, .. game.Texts,
                .. Player.Shown<Image>().Select(image => Mark(image.Picture)),
                .. game.Controls.Select(Player.NameOf),
            ]));

        // Marked in the order they first show, so that two walks that show the same pictures in the same places agree.
        string Mark(Picture? picture)
        {
            // A missing picture has a mark of its own, so one that is lost under a new name shows
            // up as a difference.
            if (picture is null) return "-";
            // The count is read before the entry is added and a known picture keeps its number, so
            // pictures A, B, A are marked #0, #1, #0.
            pictures.TryAdd(picture, pictures.Count);
            return $"#{pictures[picture]}";
        }

        static string? Id(SkillBase? skill) => skill?.id;
    }

    /// <summary>A mercenary of every class, in the order of the records.</summary>
    static void OneOfEachClass()
    {
        Campaign.saveData.SetLevel(Facility.Agit, FacilityLevel.Max);
        foreach (var (key, character) in Campaign.characterList.Values.Index())
        {
            // The class and the name at the same position go together, and that position is also
            // the squad key, so there must be at least as many names as classes. Init runs once
            // the character is set and before the mercenary joins.
            var stats = new CharacterStats { character = character, characterName = Campaign.nameList.Values.ElementAt(key).name };
            stats.Init();
            Campaign.AddCharacter(key, stats);
        }
    }

    /// <summary>The first four classes against wolves.</summary>
    static void Fighters()
    {
        // Zip ends with the four who were mustered, so a fifth class takes no part in the battle
        // walk.
        foreach (var (stats, character) in Encounter.Muster(4).Zip(Campaign.characterList.Values))
            stats.character = ScriptableMgr.Instance.GetCharacter(character.id);
        Encounter.Meet(MonsterType.Wolf, 2);
    }
}
