using SkiaSharp;

namespace Cordon.Content;

static class TitleScene
{
    // Tall enough for any window that is not upright.
    const float ShadeWidth = 680, ShadeHeight = 1280;

    public static void Build(Scene scene)
    {
        // The records load here, while the window is still opening, and not when the player is waiting for the bunker.
        _ = ScriptableMgr.Instance;
        TitleBackdrop.AddTo(scene);
        var menu = new MainMenuUI();
        scene.Add(Ui.Layer(
            Ui.Image(Shade).Size(ShadeWidth, ShadeHeight).At(Anchor.Left).Floating(),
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
    static Drawing Shade { get; } = new(ShadeWidth, ShadeHeight, painter =>
    {
        SKColor[] stops = [.. new[] { 0.92f, 0.86f, 0.72f, 0.3f, 0 }.Select(Theme.WellColor.WithAlpha)];
        using var paint = new SKPaint();
        paint.Shader = SKShader.CreateLinearGradient(default, new(ShadeWidth, 0), stops, SKShaderTileMode.Clamp);
        painter.Canvas.DrawPaint(paint);
    });

    static Drawing Tape { get; } = new(300, 12, painter =>
    {
        for (int x = 0; x < 300; x += 25) painter.Path($"M{x} 12l10-12h14l-10 12z", painter.Fill(Theme.Amber));
    });
}
