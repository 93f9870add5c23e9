/*
 * Sets up a test scene where two sliders give a width and a depth, and two buttons lay a floor or
 * the walls of a building with GenerateTile. Each press runs the local function Lay, which
 * destroys the last result of that kind, gives a new generator the slider values, runs it and
 * reports how many blocks it made. Floor and building are remembered apart, so one of each can
 * stand at once. AddTemplatesTo registers the tile and the wall under GenerateTile's own paths.
 */
namespace Cordon.Content;

/// <summary>
/// Lays a floor and a building of any size with <see cref="GenerateTile"/>. A new one replaces the last of its kind.
/// </summary>
static class GeneratorBench
{
    const int MaxSide = 12;

    /// <summary>
    /// The two boxes meet at 0.4 and together fill the height from -0.5 to 0.5, so the block is one
    /// unit tall.
    /// </summary>
    static readonly Mesh Block = new MeshKit()
        .Box(new(0, -0.05f, 0), new(1, 0.9f, 1), 0x5E4B37).Box(new(0, 0.45f, 0), new(0.96f, 0.1f, 0.96f), 0x8C9A5B).Build();

    static readonly Mesh Origin = new MeshKit().Cone(new(0, 3, 0), Vector3.Zero, 0.6f, Theme.Amber).Build();

    public static void AddTemplatesTo(ResourceLibrary library) => library
        .Add(GenerateTile.TilePath, new Template("TileBase", () => new SceneObject().With(new Model(Block), new TileBase())))
        .Add(GenerateTile.WallPath, new Template("WallBase", () => new SceneObject().With(new TileBase { isWall = true })
            .Holding(new SceneObject("Bricks").With(new Model(Props.BrickWall())).Placed(0, 0.5f, 0))));

    public static void Build(Scene scene)
    {
        GenerateTile? floor = null, building = null;
        var ui = BenchLayout.Build("전투 맵 생성기", "크기를 정하고 바닥이나 건물의 벽을 놓습니다. 노란 표시가 원점입니다.",
            Side("가로", out var width), Side("세로", out var depth),
            Ui.Grid(2, Ui.MainButton(out var layFloor, "바닥 생성"), Ui.Button(out var layWalls, "건물 생성")),
            Ui.Label(out var report, Theme.Quiet),
            BenchLayout.LogPanel());
        layFloor.Clicked += () => Lay(ref floor, generator => generator.Generate());
        layWalls.Clicked += () => Lay(ref building, generator => generator.GenerateBuilding());
        var rig = BattleBenches.CameraRig(30, 42, 25);
        rig.Position = new(MaxSide / 2 - 1, 0, MaxSide / 2 - 1);
        scene.Lighting = new() { Background = 0x1B2834 };
        scene.Add(rig, ui);
        Lay(ref floor, generator => generator.Generate());

        void Lay(ref GenerateTile? last, Action<GenerateTile> generate)
        {
            // Null before the first of its kind. The ref parameter lets one function serve both
            // the floor and the building.
            last?.Object.Destroy();
            last = new() { maxX = width.Value, maxY = depth.Value };
            scene.Add(new SceneObject().Holding(new SceneObject("Origin").With(new Model(Origin))).With(last));
            generate(last);
            // Read only after generating, since the count is of the children that the generator
            // has put under its parent.
            report.Text = $"{last.Object.Name}: 블록 {last.parent!.Children.Count}개";
        }
    }

    static SceneObject Side(string caption, out Slider slider)
    {
        var row = Ui.Row(Ui.Label(caption), Ui.Slider(out slider).Grow().Named(caption),
            Ui.Label(out var cells, Theme.Strong.Right).Width(44));
        // Attached before the values are set, so that the starting value can fill in the caption.
        // The maximum is assigned before the value: 12, then 6.
        slider.Changed += value => cells.Text = $"{value}칸";
        (slider.Max, slider.Value) = (MaxSide, MaxSide / 2);
        return row;
    }
}
