/*
 * Binds one SaveLoadTest to buttons that step through slots, change the value or the format, save
 * and load. The component writes to a label in a separate panel, so that panel is built before it.
 */
using Cordon.Game.DevTools;

namespace Cordon.Content;

static class SaveSlotScene
{
    public static void Build(Scene scene)
    {
        // The left margin of 432 given below leaves room for the side panel, which is 400 wide.
        var record = Ui.Panel(Ui.Label("지금의 기록", Theme.Heading),
            Ui.List(out _, Ui.Paragraph(out var text, Theme.Body with { Size = 19 })));
        var bench = new SaveLoadTest { text = text };
        scene.Add(BenchLayout.Build("저장 슬롯", "버전이 있는 기록을 JSON이나 BSON으로 슬롯에 저장하고 불러옵니다. 게임의 저장 파일과는 관계가 없습니다.",
                Ui.Row(
                    Ui.IconButton("이전 슬롯", bench.DownIdx, Icons.Minus),
                    Ui.Stat("슬롯", out var slot).Grow(),
                    Ui.IconButton("다음 슬롯", bench.UpIdx, Icons.Plus)),
                Ui.Grid(2,
                    Ui.Button("값 바꾸기", bench.RandomValue), Ui.Button("형식 바꾸기", bench.ChangeSaveLoadMode),
                    Ui.Button("불러오기", bench.LoadValue), Ui.MainButton("저장", bench.SaveValue)),
                BenchLayout.LogPanel())
            .Holding(record.Margin(432, Theme.Margin, Theme.Margin, Theme.Margin)).With(bench));
        // Filled by hand once, because SlotChosen reports only later choices.
        slot.Text = $"{bench.idx}";
        bench.SlotChosen += number => slot.Text = $"{number}";
    }
}
