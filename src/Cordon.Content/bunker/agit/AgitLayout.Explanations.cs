/*
 * Builds the ability and virus resistance panels that Sheet stacks over the gear. Both go through
 * Explanation for the shared frame, then add a component that holds the labels, plates and meters
 * to be filled later. Clicks on a stat or a virus go to agit with its position, so the arrays must
 * keep the order of AgitIcons.BaseStats and Viruses.Letters.
 */
namespace Cordon.Content;

// The two panels that open over the sheet's gear.
sealed partial class AgitLayout
{
    /// <summary>Dark while it rests under white figures, and as light as its tint under blue ones.</summary>
    static readonly Skin DerivedPlate = Theme.Card with { TintsAsFrame = false, TintsAsFill = true };

    /// <summary>
    /// The closing action is the same agit.AbilityWin call that opens the panel from the sheet, so
    /// that one call has to serve both ways.
    /// </summary>
    AbilityPanel Abilities()
    {
        int count = AgitIcons.BaseStats.Length;
        // The lambda below fills these arrays as the grid walks through the stats, so their
        // entries are null until then.
        var (plates, values) = (new (Image Plate, Image Icon)[count], new Label[count]);
        var panel = Explanation("능력치", () => agit.AbilityWin(), "능력치를 누르면 어디에 영향을 주는지 알려 줍니다.", out var text, [],
            Ui.Grid(count, AgitIcons.BaseStats.Select((stat, i) => Ui.Column(Theme.Button,
                    Ui.Stack(Theme.LightPlate, Ui.Icon(out plates[i].Icon, stat.Icon, 32)).Size(56).Tintable(out plates[i].Plate),
                    Ui.Label(stat.Name, Theme.Quiet.Centered),
                    Ui.Label(out values[i], Theme.Heading.Centered))
                .Pad(12).Gap(4).Named(stat.Name).OnClick(() => agit.SelectStat(i)))),
            Ui.Grid(count,
                Derived("HP", out var hp), Derived("명중률", out var accuracy), Derived("회피율", out var avoid),
                Derived("크리티컬 확률", out var critical), Derived("무게", out var weight), Derived("시야범위", out var sight),
                Derived("MP", out var mp), Derived("크리티컬 저항", out var resistance)));
        // Comes after the grid is built, because it reads the labels out of the array one by one.
        // Position 0 is health, then concentration, sensitivity and willpower, as in BaseStats.
        return panel.Add(new AbilityPanel
        {
            baseStats = new(values[0], values[1], values[2], values[3]),
            statImgs = plates,
            hp = hp,
            weight = weight,
            mp = mp,
            sight = sight,
            accuracy = accuracy,
            avoid = avoid,
            cri = critical,
            criResist = resistance,
            statExplanationTxt = text,
        });

        // Hands back the plate with the value, so that the panel can tint a derived figure as well
        // as write it. The plate is only the box behind the number, not the caption above it.
        static SceneObject Derived(string caption, out (Image Plate, Label Value) tile) => Ui.Column(
            Ui.Label(caption, Theme.Quiet.Centered).Margin(0, Theme.Gap, 0, 0),
            Ui.Stack(DerivedPlate, Ui.Label(out tile.Value, Theme.Heading.Centered)).Height(48).Tintable(out tile.Plate)).Gap(4);
    }

    VirusPanel Resistances()
    {
        int count = Viruses.Letters.Length;
        // Three arrays with one index: entry i of each belongs to letter i, and the same i goes to
        // agit.SelectVirus when the row is clicked.
        var (rows, levels, meters) = (new Image[count], new Label[count], new Meter[count]);
        var panel = Explanation("바이러스 내성", () => agit.VirusWin(), "바이러스를 누르면 증상을 알려 줍니다.", out var text,
            [Ui.IconButton("감염과 내성", () => agit.VirusPopup(), Icons.Help)],
            Ui.Column(Viruses.Letters.Select((letter, i) => Ui.Row(Theme.Button,
                    Ui.VirusBadge(letter, 32),
                    Ui.Label($"{letter}바이러스", Theme.Strong).Width(96),
                    Ui.Label(out levels[i], Theme.Heading).Width(56),
                    RosterLayout.Meter(out meters[i], "내성", Theme.Virus(letter)).Grow())
                .Pad(Theme.Margin, 0).Gap(12).Height(64).Tintable(out rows[i]).OnClick(() => agit.SelectVirus(i)))));
        return panel.Add(new VirusPanel
        {
            virusImgs = rows,
            resistLevelTxts = levels,
            virusSliders = meters,
            virusExplanationTxt = text,
        });
    }

    /// <summary>
    /// Stacks a title bar, the caller's body and a well of text. The title grows and so pushes the
    /// tools and the close button to the right, and the well grows to take the height that the body
    /// leaves. The hint stays fixed, while text goes back to the caller to be filled on a click.
    /// Tools may be empty, but must be given because body is the open-ended argument.
    /// </summary>
    static SceneObject Explanation(
        string title, Action close, string hint, out Label text, SceneObject[] tools, params SceneObject[] body) =>
        RosterLayout.Cover(
        [
            Ui.Row([Ui.Label(title, Theme.Heading).Grow(), .. tools, Ui.IconButton("닫기", close, Icons.Close)]),
            .. body,
            Ui.Column(Theme.Well, Ui.Label(hint, Theme.Small), Ui.Paragraph(out text, Theme.Body with { Size = 17 }))
                .Pad(Theme.Margin).Grow(),
        ]).Gap(12);
}
