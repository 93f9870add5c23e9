/*
 * Lays out an editor for a labelled grid, seen through an orthographic camera. The bench component
 * is created first because the map manager needs it, and both then sit on the Grid object. Choices
 * builds the two button sets, one bound to Select and the other to Find.
 */
using Cordon.Game.DevTools;

namespace Cordon.Content;

static class GridEditorScene
{
    static readonly string[] Labels = ["벽", "길", "숲", "56"];

    public static void Build(Scene scene)
    {
        var bench = new GridTesting();
        var mgr = new CustomMapMgr { testScript = bench };
        var status = Ui.Stat("지금 하는 일", out var doing);
        var sheet = new MeshKit().Box(new(50, 100, 1), new(104, 204, 1), Theme.RowColor).Build();
        scene.Add(
            new SceneObject("Camera")
                .With(new Camera { Orthographic = true, Size = 108 }, new CameraHandler { moveSpeed = 2, scrollSpeed = 2 })
                .Placed(-10, 100, -10),
            new SceneObject("Grid").With(bench, mgr, new Model(sheet, Finish.Translucent)),
            BenchLayout.Build("격자 편집기", "라벨을 고르고 칸을 누릅니다. 방향키로 화면을 옮기고, F1은 채운 칸을 로그에 쓰며, F2는 예제를 불러옵니다.",
                status,
                Ui.Label("쓰기", Theme.Strong),
                Choices(Grid.RemoveLabel, "쓰기", mgr.Select),
                Ui.Label("찾기", Theme.Strong),
                Choices(Grid.AllLabels, "찾기", mgr.Find),
                BenchLayout.LogPanel()));
        doing.Text = "-";

        // Four labels and the extra last one make five buttons, in rows of three and two. The verb
        // in the name keeps the two buttons of one label apart.
        SceneObject Choices(string last, string verb, Action<string> act) => Ui.Grid(3, Labels.Append(last).Select(label =>
            Ui.Button(label, () => act(label)).Named($"{label} {verb}").OnClick(() => doing.Text = $"{label} {verb}")));
    }
}
