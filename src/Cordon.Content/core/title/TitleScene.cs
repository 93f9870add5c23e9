namespace Cordon.Content;

static class TitleScene
{
    public static void Build(Scene scene)
    {
        var menu = new MainMenuUI();
        var kit = new MeshKit().Box(new(0,0.5f,0), Vector3.One, 0xB07840).Sphere(new(2,0.7f,0), new(0.7f), 0x8899AA).Cone(new(-2,0,1), new(-2,2,1), 0.8f, 0x3A7A50);
        var cam = new SceneObject().With(new Camera()).Placed(2, 6, -8);
        cam.LookAt(Vector3.Zero);
        scene.Add(cam, new SceneObject().With(new Model(kit.Build()), new Model(new MeshKit().Floor(default, 30, 30, 0x8A9A5A).Build(), Finish.Ground)));
        scene.Add(Ui.Layer(Ui.Panel(Ui.Label("방역선", Theme.Title), Ui.Paragraph("용병을 고용하고 트럭을 몰아 감염 지대를 건너라. 긴 문장은 줄을 바꿉니다. →"),
            Ui.Row(Ui.Toggle(out _), Ui.Slider(out _).Grow(), Ui.VirusBadge("P"), Ui.Dots(out _, 6)), Ui.Stat("체력", out var v),
            Ui.Grid(7, typeof(Icons).GetFields().Select(f => Ui.Icon((Picture)f.GetValue(null)!))),
            Ui.MainButton("게임 시작", menu.OnClickGameStart, Icons.Play), Ui.Button("게임 종료", menu.OnClickGameExit)).Width(320).At(Anchor.Left, 40)).With(menu));
        v.Text = "74";
    }
}
