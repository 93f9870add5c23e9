/*
 * Builds the pub's window and wires it to its manager. Build makes the recruitment page, the hint
 * page and three pop-ups, and collects their controls through out variables. It hands these to one
 * PubMgr and then binds that object's methods to the buttons, so the pages must exist before the
 * window and the manager before the bindings. Row, Details and Hint make the smaller pieces, and
 * KindSlots serves both a candidate's row and the details panel.
 */
namespace Cordon.Content;

static class PubLayout
{
    /// <summary>
    /// Hints sizes both the image array and the grid, so the two stay in step: 6 hints in 3 columns
    /// make two rows.
    /// </summary>
    const int WeaponKindSlots = 2, Hints = 6;

    public static PubMgr Build()
    {
        // The hire button comes out of Details because it lies inside that panel, while the button
        // for ticked candidates belongs to the list.
        var recruitment = FacilityLayout.Page(out var leaveRecruitment,
            Ui.Panel(
                Ui.Row(
                    Ui.Label("용병 모집", Theme.Heading).Grow(),
                    Ui.Label(out var members, Theme.Quiet),
                    Ui.IconButton(out var help, "모집 안내", Icons.Help)).Gap(Theme.Margin),
                RosterLayout.List(out var rows, out var emptyLine, "지금은 일을 찾는 용병이 없습니다."),
                Ui.Row(
                    Ui.Button(out var all, "전체 선택").Width(140),
                    Ui.Spacer(),
                    Ui.Button(out var hireTicked, "선택 고용").Width(160)))
                .Gap(Theme.Gap).Grow(),
            Ui.OrHint(Details(out var details, out var hire), Icons.Person, "용병을 고르면 능력치를 볼 수 있습니다.").Width(516));
        // Notice returns its pop-up hidden, so this one, the alarm and the hint pop-up stay out of
        // sight until something shows them.
        var guide = RosterLayout.Notice("모집 안내", Ui.Paragraph(
            "용병은 주무기 한 자루를 들고 합류합니다.\n후보는 벙커를 다섯 번 나설 때마다, 또는 돈을 들여 선술집을 강화할 때 새로 바뀝니다."), out var closeGuide);
        var alarm = RosterLayout.Notice("아지트에 자리가 부족합니다", Ui.Paragraph(
            "용병을 더 고용하려면 아지트를 강화하거나 다른 용병을 해고하세요."), out var closeAlarm);

        // The array has to exist before the grid is built, because the lazy query below writes
        // each image into its slot as the grid walks through it.
        var hints = new Image[Hints];
        var collection = FacilityLayout.Page(out var leaveCollection,
            Ui.Spacer(),
            Ui.Panel(
                Ui.Label("힌트 모음", Theme.Heading),
                Ui.Label("손님들이 흘리고 간 소문입니다. 하나를 골라 펼쳐 보세요.", Theme.Quiet),
                Ui.Grid(3, Enumerable.Range(0, Hints).Select(i => Hint(i + 1).Tintable(out hints[i]))),
                Ui.MainButton(out var read, "힌트 보기").Height(52)).Pad(24).Width(760).At(Anchor.Center),
            Ui.Spacer());
        var hintPopup = RosterLayout.Notice("힌트", Ui.Paragraph(out var hintText), out var closeHint);

        // The three pop-ups are handed over as pages too, listed after the two full pages that
        // they belong to.
        var window = FacilityLayout.Window(BunkerKinds.Pub, out var parts, out var upgradeWin,
            entries:
            [
                FacilityLayout.Entry(out var recruit, "용병 모집", "함께 나설 용병을 고용합니다", Icons.Person, main: true),
                FacilityLayout.Entry(out var collect, "힌트 모음", "떠도는 소문을 들어 봅니다", Icons.Info),
            ],
            pages: [recruitment, collection, guide, alarm, hintPopup]);
        // The manager reaches the controls only through these fields, so a new control needs an
        // out variable above and an assignment here. Candidate rows are not built now:
        // characterPrefab holds Row as a factory.
        var pub = window.Add(new PubMgr
        {
            parts = parts,
            upgradeWin = upgradeWin,
            recruitmentWin = recruitment,
            popupWin = guide,
            alarmWin = alarm,
            characterListContent = rows,
            emptyLine = emptyLine,
            characterPrefab = new("Candidate", Row),
            DetailInfoWin = details,
            memberNumTxt = members,
            sgIcon = WeaponPicture("WEP_0009"),
            smgIcon = WeaponPicture("WEP_0010"),
            arIcon = WeaponPicture("WEP_0013"),
            hmgIcon = WeaponPicture("WEP_0017"),
            srIcon = WeaponPicture("WEP_0023"),
            hintCollectionWin = collection,
            hintPopup = hintPopup,
            hintList = hints,
            readHintButton = read,
            hintContents = hintText,
        });
        // The handlers are methods of this one PubMgr, so the bindings can only follow its
        // creation. Each way in is paired with its way out, as MoveToRecruitWin is with
        // CloseRecruitWin.
        recruit.Clicked += pub.MoveToRecruitWin;
        leaveRecruitment.Clicked += pub.CloseRecruitWin;
        help.Clicked += pub.OpenPopup;
        closeGuide.Clicked += pub.ClosePopup;
        all.Clicked += pub.SelectAll;
        hireTicked.Clicked += pub.ElectiveEmployment;
        hire.Clicked += pub.Hire;
        closeAlarm.Clicked += pub.CloseAlarmWin;
        collect.Clicked += pub.MoveToHintCollectionWin;
        leaveCollection.Clicked += pub.CloseHintCollectionWin;
        // Index counts from 0 but the captions count from 1, so a click on "소문 1" selects hint 0.
        // Each pass has its own index variable, so each handler keeps its own number.
        foreach (var (index, hint) in hints.Index()) hint.Object.OnClick(() => pub.SelectHint(index));
        read.Clicked += pub.OpenHintPopup;
        closeHint.Clicked += pub.CloseHintPopup;
        return pub;
    }

    /// <summary>
    /// The id is the file name within the weapon pictures: "WEP_0009" loads
    /// "Pictures/Weapons/WEP_0009".
    /// </summary>
    static Picture WeaponPicture(string id) => Resources.Load<Picture>($"Pictures/Weapons/{id}");

    /// <summary>
    /// Each call makes a separate row with its own controls. CandidateRow is attached last because
    /// background and button are only assigned by Tintable and Clickable, earlier in the chain. The
    /// tag takes 72 + 180 = 252 of the width and the two weapon slots 2 × 104 = 208 before growing.
    /// </summary>
    static SceneObject Row() =>
        Ui.Row(Theme.Card,
            Ui.Toggle(out var ticked),
            RosterLayout.Tag(out var tag, 72),
            KindSlots(out var kinds, 104).Grow(),
            Ui.Label(out var cost, Theme.Money.Right).Width(104))
        .Pad(4, Theme.Gap, Theme.Margin, Theme.Gap).Gap(4).Tintable(out var background).Clickable(out var button)
        .With(new CandidateRow
        {
            background = background,
            button = button,
            ticked = ticked,
            tag = tag,
            weaponKinds = kinds,
            costTxt = cost,
        });

    static SceneObject KindSlots(out Image[] slots, float width)
    {
        // A lambda cannot capture an out parameter, so the local images names the same array for
        // it. The slots fill while Ui.Row walks the query; a second walk would make new images and
        // overwrite them. A width of 104 gives slots of 104 by 52.
        var images = slots = new Image[WeaponKindSlots];
        return Ui.Row(Enumerable.Range(0, WeaponKindSlots).Select(i => Ui.Image(out images[i]).Size(width, width / 2)));
    }

    /// <summary>
    /// The component is attached at the end of the chain, when all the out variables that it stores
    /// have been assigned. The weapon's picture and name go to Head as its extra child, so they
    /// stand under the mercenary's name, beside the portrait.
    /// </summary>
    static SceneObject Details(out CandidateDetails details, out Button hire) =>
        RosterLayout.Cover(
            RosterLayout.Head(out var tag, 200,
                Ui.Stack(Theme.Card,
                    Ui.Image(out var weapon).Margin(Theme.Gap, Theme.Margin, Theme.Gap, 0),
                    Ui.Label(out var weaponName, Theme.Small).At(Anchor.TopLeft, 12, Theme.Gap)).Grow()),
            Ui.Paragraph(out var description, Theme.Quiet),
            Ui.Row(Theme.Card, Ui.Label("주무기 종류", Theme.Quiet).Width(88), KindSlots(out var kinds, 104)).Pad(Theme.Margin, 2),
            Figures("기본 능력", out var simple).Grow(2),
            Figures("상세 능력", out var detail).Grow(3),
            Ui.Row(
                Ui.Column(
                    Ui.Label(out var cost, Theme.Money with { Size = 22 }),
                    Ui.Row(Ui.Label("보유 금액", Theme.Small), Ui.Label(out var money, Theme.Small))).Gap(2).Grow(),
                Ui.MainButton(out hire, "고용").Size(180, 52)).Margin(0, 4, 0, 0))
        .Pad(20, 20, 20, Theme.Margin)
        .With(out details, new CandidateDetails
        {
            tag = tag,
            weapon = new(weapon, weaponName),
            mainWeaponList = kinds,
            descriptionTxt = description,
            simpleStat = simple,
            detailStat = detail,
            moneyTxt = money,
            costTxt = cost,
        });

    /// <summary>
    /// The caption has a fixed width of 88, the same as the weapon kinds' caption in Details, so
    /// the values of those rows start in one column.
    /// </summary>
    static SceneObject Figures(string caption, out Label figures) =>
        Ui.Row(Theme.Card, Ui.Label(caption, Theme.Quiet).Width(88), Ui.Label(out figures, Theme.Body with { Size = 20 }).Grow())
            .Pad(Theme.Margin, Theme.Gap);

    /// <summary>
    /// The number is only for the caption and starts at 1; the caller makes the tile tintable and
    /// clickable.
    /// </summary>
    static SceneObject Hint(int number) =>
        Ui.Column(Theme.Button, Ui.Icon(Icons.Mug, 40, Theme.RestingTab), Ui.Label($"소문 {number}", Theme.Strong.Centered))
            .Justify(Align.Center).Height(136);
}
