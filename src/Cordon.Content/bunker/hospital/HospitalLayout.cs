/*
 * Builds the hospital: a window whose one page lists patients beside the chart of the chosen one.
 * Build makes the page, frames it with FacilityLayout.Window, adds the HospitalMgr and connects
 * the page's buttons. Card makes a row of the list and Chart the examination panel. Each puts its
 * parts on a component of its own, through which the manager reaches them.
 */
namespace Cordon.Content;

static class HospitalLayout
{
    public static HospitalMgr Build()
    {
        // The ward is made before the window because the window takes it as a page, which it hides
        // at the start.
        var ward = FacilityLayout.Page(out var back,
            Ui.Panel(
                Ui.Row(Ui.Label("치료", Theme.Heading).Grow(), Ui.Label(out var money, Theme.Quiet)).Height(32),
                RosterLayout.List(out var cards, out var emptyLine, "치료할 용병이 없습니다. 선술집에서 먼저 고용하세요."),
                Ui.Row(
                    Ui.Label("선택한 용병의 치료비", Theme.Quiet),
                    Ui.Label(out var total, Theme.Money with { Size = 22 }).Grow(),
                    Ui.MainButton(out var treatTicked, "선택 치료", Icons.FirstAid).Size(180, 52)).Gap(12))
                .Gap(Theme.Gap).Grow(),
            Ui.OrHint(Chart(out var chart), Icons.FirstAid, "용병을 고르면 진찰 결과가 나옵니다.").Width(400));

        var window = FacilityLayout.Window(BunkerKinds.Hospital, out var parts, out var upgradeWin,
            entries: [FacilityLayout.Entry(out var open, "치료", "상처를 돌보고 감염을 없앱니다", Icons.FirstAid, main: true)],
            pages: [ward]);
        // Card is handed over as a method, not as a finished object, so each call makes a new row
        // with its own HospitalCard.
        var hospital = window.Add(new HospitalMgr
        {
            parts = parts,
            upgradeWin = upgradeWin,
            hospitalWin = ward,
            characterListContent = cards,
            emptyLine = emptyLine,
            characterPrefab = new("Patient", Card),
            chart = chart,
            moneyText = money,
            selectedCost = total,
            recoveryButton = treatTicked,
        });
        open.Clicked += hospital.OpenHospitalWin;
        back.Clicked += hospital.CloseHospitalWin;
        treatTicked.Clicked += hospital.SelectTreat;
        chart.healButton.Clicked += hospital.RecoveryHp;
        // The manager counts viruses from 1 while the array counts from 0, so the first row calls
        // SelectButton(1). The rows are tinted images without a Button, hence OnClick on their
        // objects.
        foreach (var (index, virus) in chart.buttons.Index()) virus.Object.OnClick(() => hospital.SelectButton(index + 1));
        return hospital;
    }

    /// <summary>
    /// A row has three controls: the tick for treating several patients together, the full
    /// treatment button, and the row itself. None gets a handler here; they are passed to the
    /// HospitalCard.
    /// </summary>
    static SceneObject Card() =>
        Ui.Row(Theme.Card,
            Ui.Row(Ui.Toggle(out var ticked), RosterLayout.Tag(out var tag, 72)).Gap(4),
            Ui.Column(
                RosterLayout.Meter(out var hp, "HP", Theme.Health),
                RosterLayout.Meter(out var exp, "경험치", Theme.RestingTab, 4)).Justify(Align.Center).Grow(),
            RosterLayout.VirusMarks(out var marks),
            Ui.Column(Theme.Button with { Fill = Theme.PanelColor },
                Ui.Label("완전 치료", Theme.Small.Centered),
                Ui.Label(out var cost, Theme.Money.Centered))
                .Gap(0).Justify(Align.Center).Size(112, 60).Named("완전 치료").Clickable(out var treat))
        .Pad(4, Theme.Gap, 12, Theme.Gap).Gap(Theme.Margin).Tintable(out var background).Clickable(out var button)
        .With(new HospitalCard
        {
            background = background,
            button = button,
            treatButton = treat,
            ticked = ticked,
            tag = tag,
            exp = exp,
            hp = hp,
            infectionMarks = marks,
            costTxt = cost,
        });

    /// <summary>
    /// The viruses' rows show their state; the only button made here is the one that restores
    /// health.
    /// </summary>
    static SceneObject Chart(out PatientChart chart)
    {
        int count = Viruses.Letters.Length;
        // Parallel arrays: the same index in each means the same virus, in the order of
        // Viruses.Letters. The lambda below fills them while the list of rows is built, before the
        // PatientChart receives them.
        var (buttons, gauges, texts) = (new Image[count], new Meter[count], new Label[count]);
        return RosterLayout.Cover(
            [
                RosterLayout.Head(out var tag, 112, RosterLayout.Meter(out var hp, "HP", Theme.Health, 10).Grow()),
                Ui.Row(Theme.Card, Ui.Label(out var cost, Theme.Money).Grow(), Ui.Button(out var heal, "체력 회복", Icons.Heart))
                    .Pad(Theme.Margin, Theme.Gap, Theme.Gap, Theme.Gap),
                Ui.Label("감염은 완전 치료로 한 번에 없앱니다.", Theme.Small).Margin(0, Theme.Gap, 0, 0),
                .. Viruses.Letters.Select((letter, i) => Ui.Row(Theme.Card,
                        Ui.VirusBadge(letter, 32),
                        Ui.Label(out texts[i], Theme.Body).Width(96),
                        RosterLayout.Meter(out gauges[i], "감염도", Theme.Virus(letter)).Grow())
                    .Pad(Theme.Margin, 4).Gap(12).Grow().Named($"{letter}바이러스").Tintable(out buttons[i])),
            ])
            .With(out chart, new PatientChart
            {
                tag = tag,
                hp = hp,
                healButton = heal,
                recoveryCostTxt = cost,
                buttons = buttons,
                sliders = gauges,
                virusTxts = texts,
            });
    }
}
