/*
 * Builds the squad window with its two pages, state and equipment, and connects it to the
 * SquadWinMgr it returns. The manager gets a builder for each kind of row and the list that holds
 * them; the tabs call SelectMenu, and PageShown comes back to recolour the tabs and fit the
 * height. Each row builder creates its widgets through out variables and passes them to the row's
 * component.
 */
namespace Cordon.Content;

static class SquadWindowLayout
{
    /// <summary>
    /// Used both for the rows and for the height of the list, which must agree.
    /// </summary>
    const float RowHeight = 72;

    public static SquadWinMgr Build(TimeController time)
    {
        var window = Ui.Popup(1040,
            Ui.Row(
                Ui.Label("분대", Theme.Title).Width(96),
                Ui.Button(out var state, "상태", Icons.Heart).Tintable(out var stateTab),
                Ui.Button(out var equipment, "장비", Icons.Crosshair).Tintable(out var equipmentTab),
                Ui.Spacer(),
                Ui.IconButton(out var close, "닫기", Icons.Close)),
            Ui.Stack(Ui.List(out var rows), Ui.Label("탑승한 대원이 없습니다.", Theme.Quiet.Centered).As(out var empty)),
            Ui.Row(
                Ui.Label("함께 싸울 대원을 눌러 고르세요.", Theme.Quiet).Grow(),
                Ui.Label(out var count, Theme.Heading),
                Ui.MainButton(out var start, "전투 시작", Icons.Crosshair).Width(200)).Gap(24).As(out var battleBar));
        // The window is hidden before the manager is added. The row builders are passed as
        // functions and not called here. battleButtons holds the whole bottom bar, so the hint and
        // the count go with the start button.
        var squad = window.Hidden().Add(new SquadWinMgr
        {
            timeController = time,
            statePrefab = new("State row", StateRow),
            equipPrefab = new("Equipment row", EquipmentRow),
            characterListContent = rows,
            memberNumTxt = count,
            startButton = start,
            battleButtons = [battleBar],
        });
        // Page 0 is state and 1 equipment; the PageShown handler below relies on the same numbers.
        state.Clicked += () => squad.SelectMenu(0);
        equipment.Clicked += () => squad.SelectMenu(1);
        close.Clicked += squad.Close;
        squad.PageShown += page =>
        {
            (stateTab.Color, equipmentTab.Color) = page == 0 ? (Theme.Amber, Color.White) : (Color.White, Theme.Amber);
            // Counts the rows, so the list must be filled before PageShown is raised. The height
            // goes to the stack shared by list and note: none or one row still gets room for two,
            // three get three heights and two gaps, and beyond six it stops growing.
            empty.Active = rows.Children.Count == 0;
            empty.Parent!.Height(Math.Clamp(rows.Children.Count, 2, 6) * (RowHeight + Theme.Gap) - Theme.Gap);
        };
        return squad;
    }

    static SceneObject StateRow()
    {
        // Filled by Resistance while the row is being laid out, then handed to the component,
        // which finds each label by its virus letter.
        var resistances = new Dictionary<string, Label>();
        // The out variables are set as the cells are evaluated, so the component that takes them
        // has to be attached last.
        return Row(
                Ui.Stack(Theme.Well with { Outline = Theme.Outline, Radius = 4 },
                    Ui.Stack(new Skin(Theme.Amber, Radius: 4), Ui.Icon(Icons.Tick, 20, Theme.PanelColor)).As(out var tick))
                    .Size(24).As(out var tickBox),
                Head(out var head),
                Ui.Column(
                    Ui.Row(Ui.Label("체력", Theme.Quiet), Ui.Label(out var healthText, Theme.Strong.Right).Grow()),
                    Ui.Bar(out var health, Theme.Health)).Justify(Align.Center).Grow(),
                Captioned("감염", Ui.Stack(Ui.Infections(out var infections, 20), Note("없음", out var healthy))).Width(108),
                Captioned("저항", Ui.Row(Viruses.Letters.Select(Resistance))))
            .Tintable(out var background)
            .With(new SquadStateRow
            {
                head = head,
                background = background,
                tickBox = tickBox,
                tick = tick,
                health = health,
                healthText = healthText,
                infections = infections,
                healthyNote = healthy,
                resistances = resistances,
            });

        // Runs only when the lazy Select is enumerated. A second pass would build new cells and
        // replace the stored labels with ones that are not on display.
        SceneObject Resistance(string letter)
        {
            var cell = Ui.Row(Ui.VirusBadge(letter), Ui.Label(out var level, Theme.Small.In(Theme.Ink))).Gap(4).Width(54);
            resistances[letter] = level;
            return cell;
        }
    }

    static SceneObject EquipmentRow() =>
        Row(
            Head(out var head),
            Captioned("경험치", Ui.Bar(out var experience, Theme.Amber)).Grow(),
            Slot("주무기", out var main),
            Slot("보조무기", out var sub))
        .With(new SquadEquipRow { head = head, experience = experience, mainSlot = main, subSlot = sub });

    /// <summary>
    /// The common frame of both kinds of row; its fixed height is what the window's height is
    /// reckoned from.
    /// </summary>
    static SceneObject Row(params IEnumerable<SceneObject> cells) =>
        Ui.Row(Theme.Card, cells).Pad(12, Theme.Gap).Gap(20).Height(RowHeight);

    static SceneObject Captioned(string caption, SceneObject content) =>
        Ui.Column(Ui.Label(caption, Theme.Small), content).Gap(6).Justify(Align.Center);

    /// <summary>
    /// Gives the same label twice, as the result to be laid out and through note to be kept by the
    /// row's component.
    /// </summary>
    static SceneObject Note(string text, out SceneObject note) => note = Ui.Label(text, Theme.Quiet);

    /// <summary>
    /// The fixed width lines up what follows, in each row and on both pages.
    /// </summary>
    static SceneObject Head(out SquadRowHead head)
    {
        var cell = Ui.Row(
            Ui.Portrait(out var face, 56),
            Ui.Column(
                Ui.Label(out var name, Theme.Heading),
                Ui.Row(Ui.Label(out var level, Theme.Quiet), Ui.Icon(out var icon, null, 16, Theme.QuietInk),
                    Ui.Label(out var className, Theme.Quiet))).Gap(4).Justify(Align.Center).Grow());
        // Possible only now, as building the cell is what creates these widgets. The icon has no
        // picture yet.
        head = new(face, name, level, icon, className);
        return cell.Gap(12).Width(240);
    }

    /// <summary>
    /// The caption stays, while the weapon's kind, the note for an empty slot and the picture go
    /// into slot for the row's component.
    /// </summary>
    static SceneObject Slot(string caption, out SquadEquipRow.Slot slot)
    {
        var cell = Ui.Row(Theme.Well,
            Ui.Column(Ui.Label(caption, Theme.Small), Ui.Label(out var kind, Theme.Strong), Note("비어있음", out var empty))
                .Gap(0).Justify(Align.Center).Width(80),
            Ui.Image(out var picture).Grow());
        slot = new(picture, kind, empty);
        return cell.Pad(12, 4).Width(248);
    }
}
