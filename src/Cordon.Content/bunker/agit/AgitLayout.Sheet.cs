/*
 * Builds the character sheet in three parts: the person at a width of 328, the gear in the middle,
 * and the figures at 320. The ability and virus panels share a stack with the gear and come after
 * it, so an open one covers the gear and leaves the other two parts in view. Widgets are created
 * in place, caught through out variables and handed to CharacterSheet at the end, while the clicks
 * go to agit.
 */
namespace Cordon.Content;

// The character sheet: the mercenary, the gear, and the figures. An explanation panel opens over the gear.
sealed partial class AgitLayout
{
    /// <summary>
    /// The two panels are built here because they belong in the sheet's middle stack, and go out as
    /// well so that the caller can reach their components.
    /// </summary>
    CharacterSheet Sheet(out AbilityPanel abilities, out VirusPanel viruses)
    {
        var heading = Ui.Row(
            Ui.Label("용병 정보", Theme.Heading).Grow(),
            Ui.IconButton(out var previous, "이전 용병", Icons.Back),
            Ui.Label(out var place, Theme.Body.Centered).Width(72),
            Ui.IconButton(out var next, "다음 용병", Icons.Next));

        // The portrait stands on the bottom edge of its frame. The description grows, which keeps
        // the meters and the dismissal button at the foot of the panel however short the text is.
        var person = Ui.Panel(
            Ui.Stack(Theme.PortraitBack, Ui.Image(out var portrait).Aligned(Align.Center, Align.End).Size(296)).Height(296),
            Ui.Column(
                Ui.Label(out var name, Theme.Title),
                Ui.Row(Ui.Label(out var level, Theme.Quiet), Ui.Label(out var className, Theme.Strong))).Gap(4),
            Ui.Paragraph(out var description, Theme.Quiet).Grow(),
            RosterLayout.Meter(out var hp, "HP", Theme.Health, 10),
            RosterLayout.Meter(out var exp, "경험치", Theme.RestingTab, 10),
            Ui.DangerButton(out var fire, "용병 해고").Margin(0, 4, 0, 0));

        // Both weapon cards and the main button lead to the same equipment window, so a card does
        // not tell agit which slot was clicked.
        var gear = Ui.Panel(
            Ui.Label("장비", Theme.Heading),
            WeaponCard("주무기", out var main).Grow(),
            WeaponCard("보조무기", out var sub).Grow(),
            Ui.Row(
                Tile("가방", Ui.Icon(Icons.Bag, 44, Theme.RestingTab), Ui.Label(out var bag, Theme.Strong),
                    () => agit.OpenBagWin()),
                Tile("병과 스킬", Ui.Image(out var skill).Size(52), Ui.Label("설명 보기", Theme.Strong),
                    () => agit.OpenSkillWin())).Gap(12),
            Ui.MainButton("장비 교체", () => agit.OpenEquipmentWin(), Icons.Swap));

        // Filled in the order of AgitIcons.BaseStats and read by position at the end of this
        // method. Reordering the stats would still compile but put figures beside the wrong icons.
        var stats = new Label[AgitIcons.BaseStats.Length];
        // One label for each virus letter. They are 40 wide with a gap of 12, the same as the
        // marks above them, so each level stands under its own mark; change both sizes together.
        var virusLevels = new Label[Viruses.Letters.Length];
        var figures = Ui.Panel(
            Section("능력치", () => agit.AbilityWin()),
            Ui.Column(AgitIcons.BaseStats.Select((stat, i) =>
                Ui.Row(Theme.Card, Ui.Icon(stat.Icon, 24, Theme.RestingTab), Ui.Label(out stats[i], Theme.Heading))
                    .Pad(Theme.Margin, 0).Gap(12).Grow())).Grow(),
            Section("감염", () => agit.VirusWin()),
            Ui.Column(Theme.Card,
                RosterLayout.VirusMarks(out var marks, 40).Gap(12).Justify(Align.Center),
                Ui.Row(Viruses.Letters.Select((_, i) => Ui.Label(out virusLevels[i], Theme.Heading.Centered).Width(40)))
                    .Gap(12).Justify(Align.Center),
                Ui.Label("감염 레벨", Theme.Small.Centered)).Pad(0, Theme.Margin, 0, 12).Gap(4),
            Ui.Row(
                Ui.Button("스킬", () => agit.OpenSkillPage(), AgitIcons.Star).Grow(),
                Ui.Button("내성", () => agit.OpenToleranceWin(), AgitIcons.Shield).Grow()));

        (abilities, viruses) = (Abilities(), Resistances());
        var page = FacilityLayout.PageWithBar(out var back, heading,
            person.Width(328), Ui.Stack(gear, abilities.Object, viruses.Object).Grow(), figures.Width(320));
        // These buttons come back through out variables and get their actions here, whereas the
        // others take theirs when they are made. CharacterSheet also receives the previous and
        // next buttons.
        back.Clicked += () => agit.CloseCharacterInfo();
        previous.Clicked += () => agit.PreviousCharacter();
        next.Clicked += () => agit.NextCharacter();
        // The list builds its own popups with Ask, but here the question is left to the window
        // that agit opens.
        fire.Clicked += () => agit.OpenFireWin();
        // Two names are easy to mix up: nameTxt receives the class name while characterName
        // receives the mercenary's, and hpTxt is the health stat while hp is the meter.
        return page.Add(new CharacterSheet
        {
            characterName = name,
            nameTxt = className,
            levelTxt = level,
            descriptionTxt = description,
            pageTxt = place,
            bagNameTxt = bag,
            characterImg = portrait,
            skillImg = skill,
            mainWeapon = main,
            subWeapon = sub,
            hp = hp,
            exp = exp,
            hpTxt = stats[0],
            concentrationTxt = stats[1],
            sensitivityTxt = stats[2],
            willpowerTxt = stats[3],
            previousButton = previous,
            nextButton = next,
            virusLevelTxt = virusLevels,
            virusObj = marks,
        });
    }

    /// <summary>
    /// Returns the card for the layout and, through slot, the picture and name that change with the
    /// weapon. The title is fixed and also names the object.
    /// </summary>
    SceneObject WeaponCard(string title, out WeaponSlot slot)
    {
        var card = Ui.Row(Theme.Button,
            Ui.Column(Ui.Label(title, Theme.Quiet), Ui.Label(out var name, Theme.Heading))
                .Gap(4).Justify(Align.Center).Width(144),
            Ui.Image(out var picture).Grow());
        slot = new(picture, name);
        return card.Pad(Theme.Margin).Named(title).OnClick(() => agit.OpenEquipmentWin());
    }

    /// <summary>
    /// The caller passes value as a finished label, so it can keep hold of one that changes, such
    /// as the bag's, or give fixed text, as the skill tile does.
    /// </summary>
    static SceneObject Tile(string title, SceneObject picture, SceneObject value, Action open) =>
        Ui.Row(Theme.Button,
            picture,
            Ui.Column(Ui.Label(title, Theme.Quiet), value).Gap(4).Justify(Align.Center).Grow(),
            Ui.Icon(Icons.Next, 16, Theme.QuietInk))
        .Pad(Theme.Margin).Gap(Theme.Margin).Height(104).Grow().Named(title).OnClick(open);

    /// <summary>
    /// Both sections have a button with the same caption, so the title is put into its object name
    /// to tell them apart.
    /// </summary>
    static SceneObject Section(string title, Action explain) =>
        Ui.Row(Ui.Label(title, Theme.Heading).Grow(), Ui.Button("자세히", explain).Named($"{title} 자세히"));
}
