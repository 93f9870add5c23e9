namespace Cordon.Content;

static class TitleScene
{
    public static void Build(Scene scene)
    {
        TitleBackdrop.AddTo(scene);
        var menu = new MainMenuUI();
        scene.Add(Ui.Layer(
            Ui.Image(Shade).Size(720 * Shade.Aspect, 720).At(Anchor.Left).Floating().Scaled(2),
            Ui.Column(
                Ui.Label("C O R D O N", Theme.Heading.In(Theme.Amber)),
                Ui.Label("방역선", Theme.Title with { Size = 104 }),
                Ui.Image(Tape).Size(300, 12).At(Anchor.Left),
                Ui.Label("벙커의 문이 열리면, 돌아올 길은 없을지도 모른다.", Theme.Body).Margin(0, 12, 0, 40),
                Ui.Column(
                    Ui.MainButton("게임 시작", menu.OnClickGameStart, Icons.Play).Height(56).As(out var start),
                    Ui.Button("게임 종료", menu.OnClickGameExit, Icons.Exit).Height(56)).Gap(12).Width(300).At(Anchor.Left))
            .Gap(4).At(Anchor.Left, 72)).With(menu));
        Runtime.Current.Ui.Selected = start;
    }

    // Darkens the left of the picture, so that the name reads against it.
    static Drawing Shade { get; } = new(400, 720, painter =>
    {
        for (int x = 0; x < 400; x++)
            painter.Box(new(x, 0, x + 1, 720), 0, Theme.WellColor.WithAlpha(0.86f * MathF.Min(1, MathF.Pow((400 - x) / 260f, 1.6f))));
    });

    static Drawing Tape { get; } = new(300, 12, painter =>
    {
        for (int x = 0; x < 300; x += 25) painter.Path($"M{x} 12l10-12h14l-10 12z", painter.Fill(Theme.Amber));
    });
}
