/*
 * Builds the roster page with three views of the same mercenaries: condition, equipment and
 * abilities. View makes a tab and its headings and passes on a method that builds one row, while
 * Row wraps the cells of each kind in the same frame. Headings and rows both go through Line, so a
 * view's list of column names must match the number and order of its row's cells. The widgets end
 * up in RosterList, RosterRow and the column objects, which are handed over without any
 * mercenary's data.
 */
namespace Cordon.Content;

// The roster's list. A view's headings and its rows share out their width alike, so that they line up.
sealed partial class AgitLayout
{
    /// <summary>
    /// Shown by both dismissal popups, for the chosen mercenaries and for all of them.
    /// </summary>
    const string DismissalWarning = "해고한 용병은 돌아오지 않으며, 지니고 있던 무기와 가방 속 물품도 함께 사라집니다.";
    const float Portrait = 64, ExpWidth = 144;

    RosterList ListWindow()
    {
        // Each number is what the tab passes to agit.SelectMenu, and it equals the view's place in
        // this array. Moving a view means renumbering it.
        RosterView[] views =
        [
            View(0, "상태", ["체력", "감염", "내성"], ConditionRow),
            View(1, "장비", ["주무기", "보조무기"], EquipmentRow),
            View(2, "능력", [.. AgitIcons.BaseStats.Select(stat => stat.Name), "병과 스킬"], AbilityRow),
        ];
        var page = FacilityLayout.Page(out var back, Ui.Panel(
            Ui.Row([.. views.Select(view => view.Tab.Object), Ui.Label(out var members, Theme.Body.Right).Grow()]),
            Ui.Stack(views.Select(view => view.Headings)),
            RosterLayout.List(out var rows, out var emptyLine, "아직 용병이 없습니다. 선술집에서 고용하세요."),
            Ui.Row(
                Ui.Label("용병을 누르면 장비와 가방, 스킬을 볼 수 있습니다.", Theme.Quiet).Grow(),
                Ui.Button(out var fireAll, "전체 해고").Width(140),
                Ui.DangerButton(out var fire, "선택 해고").Width(140))).Gap(Theme.Gap).Grow());
        back.Clicked += () => agit.CloseCharacterListWin();
        // The popups are made here because Ask needs the two buttons that the page above has just
        // created.
        return page
            .Holding(Ask(fire, "선택한 용병을 해고할까요?", () => agit.Fire()), Ask(fireAll, "모든 용병을 해고할까요?", () => agit.FireAll()))
            .Add(new RosterList
            {
                views = views,
                characterListContent = rows,
                emptyLine = emptyLine,
                memberNumTxt = members,
                fireButton = fire,
                fireAllButton = fireAll,
            });
    }

    /// <summary>
    /// The opener only shows the popup; dismiss is tied to the confirming button alone, so one
    /// click on the opener dismisses nobody.
    /// </summary>
    static SceneObject Ask(Button opener, string question, Action dismiss)
    {
        var popup = Ui.Confirmation(question, DismissalWarning, "해고", out var confirm);
        opener.Clicked += () => popup.Active = true;
        confirm.Clicked += dismiss;
        return popup;
    }

    RosterView View(int index, string title, string[] columns, Func<SceneObject> row)
    {
        // The button itself is not kept: its tintable image is enough, since ListWindow reaches
        // the button through view.Tab.Object.
        Ui.Button(title, () => agit.SelectMenu(index)).Width(128).Tintable(out var tab);
        // The left padding skips the tick box and the gap of 4 beside it, so that the heading
        // starts above the mercenary's tag.
        var headings = Line(
            Ui.Stack(Ui.Label("용병", Theme.Small)).Pad(Theme.Target + 4, 0, 0, 0),
            Ui.Label("성장", Theme.Small.Centered),
            columns.Select(column => Ui.Label(column, Theme.Small.Centered)), Ui.Stack());
        return new(tab, headings.Height(24).Margin(0, 0, Theme.Gap, 0), new("Mercenary", row));
    }

    /// <summary>
    /// The outer cells have fixed widths and the columns share what is left, so with equal counts
    /// the headings and rows get equal columns. A width, gap or padding changed here moves both
    /// together.
    /// </summary>
    static SceneObject Line(SceneObject who, SceneObject exp, IEnumerable<SceneObject> columns, SceneObject end) =>
        Ui.Row([who.Width(304), exp.Width(ExpWidth), .. columns.Select(column => column.Grow()), end.Width(16)])
            .Pad(4, 0, 12, 0).Gap(24);

    /// <summary>
    /// Ticking and opening are separate: the toggle sits inside a row that is clickable as a whole,
    /// and RosterRow receives both. The height is the portrait's 64 plus a gap above and below.
    /// </summary>
    static SceneObject Row(IRosterColumns columns, params SceneObject[] cells) =>
        Line(
            Ui.Row(Ui.Toggle(out var ticked), RosterLayout.Tag(out var tag, Portrait)).Gap(4),
            RosterLayout.Meter(out var exp, "경험치", Theme.RestingTab),
            cells, Ui.Icon(Icons.Next, 16, Theme.QuietInk))
        .Skinned(Theme.Card).Height(Portrait + 2 * Theme.Gap).Clickable(out var button)
        .With(new RosterRow { button = button, ticked = ticked, tag = tag, exp = exp, columns = columns });

    /// <summary>
    /// Three cells for the headings of health, infection and resistance; the last one holds a small
    /// column for each virus letter.
    /// </summary>
    static SceneObject ConditionRow()
    {
        var resistances = new Label[Viruses.Letters.Length];
        SceneObject[] cells =
        [
            RosterLayout.Meter(out var hp, "HP", Theme.Health),
            RosterLayout.VirusMarks(out var marks, 26).Justify(Align.Center),
            Ui.Row(Viruses.Letters.Select((letter, i) => Ui.Column(
                Ui.Label(letter, Theme.Strong.In(Theme.Virus(letter)).Centered),
                Ui.Label(out resistances[i], Theme.Small.In(Theme.Ink).Centered)).Gap(2).Justify(Align.Center).Grow())).Gap(4),
        ];
        return Row(new ConditionColumns(hp, marks, resistances), cells);
    }

    static SceneObject EquipmentRow()
    {
        SceneObject[] cells = [Slot(out var main), Slot(out var sub)];
        return Row(new EquipmentColumns(main, sub), cells);

        // The kind has a fixed width, so the picture takes the rest and both slots look alike
        // whatever the weapon.
        static SceneObject Slot(out (Image Picture, Label Kind) slot) =>
            Ui.Row(new Skin(Theme.PanelColor),
                Ui.Image(out slot.Picture).Grow(),
                Ui.Label(out slot.Kind, Theme.Strong.Centered).Width(96)).Pad(Theme.Gap, 2).Height(Portrait);
    }

    static SceneObject AbilityRow()
    {
        var values = new Label[AgitIcons.BaseStats.Length];
        // The spread runs the Select at once, so values is full before its four entries are read
        // below. Four stats and the skill make five cells, as many as the view has headings.
        SceneObject[] cells =
        [
            .. AgitIcons.BaseStats.Select((stat, i) =>
                Ui.Row(Ui.Icon(stat.Icon, 20, Theme.RestingTab), Ui.Label(out values[i], Theme.Heading).Width(40))
                    .Justify(Align.Center)),
            Ui.Stack(Ui.Image(out var skill).Size(52)),
        ];
        return Row(new AbilityColumns(new(values[0], values[1], values[2], values[3]), skill), cells);
    }
}
