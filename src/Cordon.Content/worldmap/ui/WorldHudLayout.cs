/*
 * Builds the separate pieces of the map's HUD, which WorldMapUi places in the corners and along
 * the top. Each method returns a scene object and hands out, as out parameters, the components,
 * labels or buttons that the caller still has to wire or fill. The components attached here are
 * given direct references to the widgets they change, so a widget must exist before its component
 * is made. Only the advice line holds its own display logic, in OnSettle.
 */
namespace Cordon.Content;

/// <summary>The pieces of the map's HUD.</summary>
static class WorldHudLayout
{
    /// <summary>
    /// Both labels start without text. They reach the outside only through figures, which
    /// WorldMapUi shares between its manager and both trunk windows.
    /// </summary>
    public static SceneObject TruckFigures(out PrintTruckUI figures) =>
        Ui.Row(Theme.Panel,
            Ui.Icon(Icons.Person, 20, Theme.RestingTab), Ui.Label(out var seats, Theme.Strong).Margin(0, 0, 12, 0),
            Ui.Icon(Icons.Crate, 20, Theme.RestingTab), Ui.Label(out var load, Theme.Strong))
        .Pad(Theme.Margin, 0).Height(Theme.Target)
        .With(out figures, new() { squadNum = seats, invenWeight = load });

    public static SceneObject TimeBar(GenericWindow monsterWindow, out TimeController time, out Label timer)
    {
        // The icons go into the image array without names, so position alone tells them apart:
        // play, pause, double speed. A new speed button needs its icon at the matching place.
        var bar = Ui.Row(Theme.Panel,
                Ui.Label(out timer, Theme.Quiet).Width(66),
                Speed("재생", Icons.Play, out var play, out var playIcon),
                Speed("일시 정지", Icons.Pause, out var pause, out var pauseIcon),
                Speed("2배속", Icons.Forward, out var fast, out var fastIcon))
            .Pad(10, 0, 0, 0).Gap(0).Named("TimeController")
            .With(out time, new() { image = [playIcon, pauseIcon, fastIcon], monsterWindow = monsterWindow });
        // The handlers can be attached only now, because time is assigned by the last call of the
        // chain above, after the buttons exist.
        play.Clicked += time.Play;
        pause.Clicked += time.Pause;
        fast.Clicked += time.DoublePlay;
        return bar;

        static SceneObject Speed(string name, Picture icon, out Button button, out Image image) =>
            Ui.Stack(Ui.Icon(out image, icon, 20, Color.White)).Size(Theme.Target).Named(name).Clickable(out button);
    }

    public static SceneObject SquadStrip(out Button goHome)
    {
        var home = new MainWindowMgr();
        var notice = Ui.Row(Theme.Panel, Ui.Label("탑승한 대원이 없습니다."), Ui.MainButton(out goHome, "벙커로 돌아가기"))
            .Pad(Theme.Margin, Theme.Gap, Theme.Gap, Theme.Gap).Gap(Theme.Margin).With(home);
        // LoadBunker is attached here, before WorldMapUi.Bind adds the truck's Park to the same
        // button.
        goHome.Clicked += home.LoadBunker;
        // The strip has to exist before its manager, which gets the strip itself as the place for
        // passenger cards and the notice inside it as the empty state.
        var strip = Ui.Row(notice);
        return strip.With(new SquadStatusMgr
        {
            characterPrefab = new("Passenger", Card),
            infectedCharContent = strip,
            emptyNotice = notice,
            hpImgs = WorldIcons.Health,
        });
    }

    /// <summary>One line on what to do, or on what is being done to the squad.</summary>
    public static SceneObject Advice(VirusData viruses, CameraDrag camera) =>
        Ui.Row(Theme.Pill, Ui.Icon(out var badge, Icons.Info, 20, Color.White), Ui.Label(out var text))
            .Pad(Theme.Margin, 0).Height(Theme.Target).With(new AdviceLine(viruses, camera, badge, text));

    /// <summary>
    /// Serves as the factory behind the "Passenger" prefab. The health icon starts with no picture.
    /// </summary>
    static SceneObject Card() =>
        Ui.Column(Theme.Panel,
            Ui.Stack(Theme.PortraitBack,
                Ui.Image(out var face).Size(80),
                Ui.Icon(out var health, null, 22, Color.White).At(Anchor.TopLeft, 1, 1),
                Ui.Infections(out var infections, 16).Gap(0).At(Anchor.BottomLeft)).Size(80))
        .Pad(5).With(new SquadStatusCard { face = face, health = health, infections = infections });

    sealed class AdviceLine(VirusData viruses, CameraDrag camera, Image badge, Label text) : Component
    {
        /// <summary>
        /// The cases are tried from the top, so map mode wins over a pause, and a pause over the
        /// virus band. With the map off and time stopped in band 2, the pause line shows; once time
        /// runs, the line names band 2.
        /// </summary>
        readonly CachedText<(bool Map, bool Paused, int Band)> line = new(text, state => state switch
        {
            { Map: true } => "끌어서 둘러보세요. 지도를 다시 누르면 운전합니다.",
            { Paused: true } => "시간이 멈춰 있습니다.",
            { Band: 0 } => "땅을 눌러 운전하세요. 몬스터는 연구소 주변에 있습니다.",
            _ => $"바이러스 구역 {state.Band}단계 · 머무는 동안 감염이 쌓입니다.",
        });

        protected override void OnSettle()
        {
            line.Show((camera.isWorldMapMode, Clock.IsPaused, viruses.Worst.Band));
            // The badge is chosen apart from the text, so it still shows the virus letter while
            // the line speaks of the map or of a pause.
            badge.Picture = viruses.None ? Icons.Info : Icons.Virus(viruses.Worst.Letter);
        }
    }
}
