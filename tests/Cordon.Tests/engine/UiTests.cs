namespace Cordon.Tests;

public sealed class UiTests : EngineFixture
{
    [Fact]
    public void RowsShareTheirRoomAndKoreanWrapsInsideAWordThatIsTooLong()
    {
        Screen.Size = new(2048, 1536);
        Scenes.Current.Add(Ui.Layer(Ui.Row(
                Ui.Stack().Width(100),
                Ui.Paragraph(out var text, null, new string('가', 30)).Grow(),
                Ui.Label(out var name, null, "아주 긴 이름을 가진 용병").Width(60))
            .Width(376).At(Anchor.BottomRight, 10, 20)));

        Assert.Equal((1002, 200, 940), (text.Frame.Box.Left, text.Frame.Box.Width, text.Frame.Box.Bottom));
        Assert.InRange(text.Frame.Box.Height, 3 * 16, 4 * 17);
        Assert.Equal(["clipped text: " + name.Text], ScreenAudit.Faults());
    }

    [Fact]
    public void APressOnTheUiNeverReachesTheWorldAndOnlyAnUncoveredEnabledButtonActs()
    {
        var touch = new MultiTouch();
        Spawn(touch, new Stepper(() => trace.AddRange(touch.Picked || touch.Tap ? ["world"] : [])));
        Scenes.Current.Add(
            Ui.Layer(Ui.Button(out var button, "단추").At(Anchor.Center), Ui.Stack(Theme.Veil).Hidden().As(out var veil)));
        button.Clicked += () => trace.Add("button");
        var place = button.Frame.ScreenCenter;

        Click(place);
        Input.Post(new KeyEvent(Key.Enter, true));
        Step();
        AssertTrace("button button");

        Drag(place, Vector2.Zero);
        veil.Active = true;
        Click(place);
        Input.Post(new KeyEvent(Key.Enter, true));
        Step();
        (veil.Active, button.Interactable) = (false, false);
        Click(place);
        AssertTrace("");
    }

    [Theory]
    [InlineData(null)]
    [InlineData(1L)]
    public void APressOfADoubleClickGoesOnlyWhereTheDoubleClickBegan(long? finger)
    {
        var touch = new MultiTouch();
        var window = default(SceneObject)!;
        Spawn(touch, new Stepper(() =>
        {
            if (!touch.Tap) return;
            window.Active = true;
            trace.Add("world");
        }));
        Scenes.Current.Add(Ui.Layer(
            Ui.Button(out var opener, "열기").At(Anchor.Center),
            Ui.Stack(Theme.Veil, Ui.Button(out var close, "닫기").At(Anchor.Center)).Hidden().As(out window)));
        opener.Clicked += () =>
        {
            window.Active = true;
            trace.Add("open");
        };
        close.Clicked += () =>
        {
            window.Active = false;
            trace.Add("close");
        };
        var place = opener.Frame.ScreenCenter;

        // A double click, then two single clicks; each time with a third click soon after. The double click's second press
        // is withheld from the window it opened, and that ends it, so the third press counts. After two single clicks the
        // third is withheld from the button that the second uncovered.
        foreach (int pause in new[] { 1, 60 })
        {
            Click(place, finger);
            Step(pause);
            Click(place, finger);
            Click(place, finger);
            window.Active = false;
            Step(60);
        }
        AssertTrace("open close open close");

        // A tap on the world that brings a window up.
        opener.Object.Active = false;
        Click(place, finger);
        Click(place, finger);
        AssertTrace("world");
        Assert.True(window.Active);
    }

    // The host stamps each event with the real time at which it happened. A scene that is slow to build stalls the steps, so
    // that game time falls behind: the second press counts by the real seconds between the two. One stamped before the
    // first cannot be its second.
    [Theory]
    [InlineData(0.3, "leave")]
    [InlineData(1.2, "leave next")]
    [InlineData(-0.2, "leave next")]
    public void ThePressesOfADoubleClickAreTimedInRealTimeThroughASlowSceneChange(double secondsBetween, string expected)
    {
        Launch(null,
            new("One", "", scene => scene.Add(Ui.Layer(Ui.Button("나가기", () =>
            {
                trace.Add("leave");
                Scenes.Load("Two");
            }).At(Anchor.Center)))),
            new("Two", "", scene => scene.Add(Ui.Layer(Ui.Button("다음", () => trace.Add("next")).At(Anchor.Center)))));
        Scenes.LoadNow("One");
        var place = Screen.Size / 2;

        StampedClick(place, 10);
        Step(4);
        StampedClick(place, 10 + secondsBetween);
        AssertTrace(expected);
    }

    [Theory]
    [InlineData(0.3, "tap tap double")]
    [InlineData(1.2, "tap tap")]
    [InlineData(-0.2, "tap tap")]
    public void TwoTapsInTheWorldAreADoubleTapByTheRealTimeBetweenThem(double secondsBetween, string expected)
    {
        var touch = new MultiTouch();
        Spawn(touch, new Stepper(() =>
        {
            if (touch.Tap) trace.Add("tap");
            if (touch.DoubleTap) trace.Add("double");
        }));
        var place = Screen.Size / 2;

        StampedClick(place, 10);
        StampedClick(place, 10 + secondsBetween);
        AssertTrace(expected);
    }

    [Fact]
    public void APressWithheldFromTheWindowThatTheFirstOpenedDragsFromWhereItLanded()
    {
        var cards = Enumerable.Range(0, 20).Select(i => Ui.Stack(Theme.Panel).Height(44).With(new Card(trace)));
        Scenes.Current.Add(Ui.Layer(
            Ui.Button(out var opener, "열기").At(Anchor.Center),
            Ui.Stack(Theme.Veil, Ui.List(out _, cards).Size(200, 200).At(Anchor.Center).As(out var view)).Hidden()
                .As(out var window)));
        opener.Clicked += () => window.Active = true;
        var place = opener.Frame.ScreenCenter;

        // The second press lands a little aside, on a card, and strokes along the list: by its own movement that scrolls
        // the list, where measured from the first press it would have taken the card out.
        Click(place);
        var aside = place + new Vector2(12, 12);
        Assert.IsType<Card>(runtime.Ui.Hit(aside)?.FindAbove<IDraggable>());
        Point(PointerAction.Down, aside);
        Point(PointerAction.Move, aside + new Vector2(0, 12));
        Point(PointerAction.Move, aside + new Vector2(0, 40));
        Point(PointerAction.Up, aside + new Vector2(0, 40));
        Assert.Equal(40, view.Get<ScrollList>().Offset);
        AssertTrace("");
    }

    sealed class Card(List<string> trace) : Component, IDraggable
    {
        public void OnPointerDown(DragEvent drag) { }

        public void OnBeginDrag(DragEvent drag) => trace.Add("card");

        public void OnDrag(DragEvent drag) { }

        public void OnEndDrag(DragEvent drag) { }
    }

    void StampedClick(Vector2 point, double seconds)
    {
        Input.Post(new PointerEvent(PointerAction.Down, point) { Seconds = seconds });
        Step();
        Input.Post(new PointerEvent(PointerAction.Up, point) { Seconds = seconds + 0.05 });
        Step();
    }

    [Fact]
    public void TheAuditReportsAWindowWhoseButtonComesUpOverTheButtonThatOpenedIt()
    {
        // A row whose button asks a question in a pop-up over it; the pop-up's answers stand lower by the lift.
        string Audit(float lift, bool asks = true, bool staysUnder = true, bool listed = false)
        {
            var answers = Ui.Row(Ui.Button("아니요", () => { }).Grow(), Ui.Button("예", () => { }).Grow());
            var opener = Ui.Row(Theme.Panel, Ui.Spacer(), Ui.Button(out var ask, out var caption, "묻기").Width(150))
                .Width(400).Height(60).At(Anchor.Center);
            var question = Ui.Stack(Theme.Veil,
                    Ui.Stack(Theme.Panel, listed ? Ui.List(out _, answers.Height(44)) : answers)
                        .Width(400).Height(60).At(Anchor.Center).Margin(0, 2 * lift, 0, 0))
                .Hidden();
            var layer = Ui.Layer(opener, question);
            Scenes.Current.Add(layer);
            ask.Clicked += () => (caption.Text, question.Active, opener.Active) = ("다시 묻기", asks, staysUnder);

            var faults = new List<string>();
            ScreenAudit.PressFaulted = faults.Add;
            var check = ScreenAudit.WatchPress(ask.Frame.ScreenCenter, target =>
                Runtime.Current.Ui.Hit(target.Frame!.ScreenCenter)?.IsWithin(target) == true ? target.Frame.ScreenCenter : null);
            Click(ask.Frame.ScreenCenter);
            check!();
            ScreenAudit.PressFaulted = null;
            layer.Destroy();
            // Past a double click.
            Step(60);
            return string.Join(" | ", faults);
        }

        Assert.Equal("'예' comes up over '묻기', which opened it (150 x 44)", Audit(lift: 0));
        Assert.Equal("'예' comes up over '묻기', which opened it (150 x 14)", Audit(lift: 30));
        // Clear of it, only a new caption, in place of its window, or a row of a list.
        Assert.Equal("", Audit(lift: 60));
        Assert.Equal("", Audit(lift: 0, asks: false));
        Assert.Equal("", Audit(lift: 0, staysUnder: false));
        Assert.Equal("", Audit(lift: 0, listed: true));
    }

    [Fact]
    public void AListScrollsByWheelAndByDragWithoutPressingARow()
    {
        var rows = Enumerable.Range(0, 20).Select(i => Ui.Button($"{i}", () => trace.Add($"{i}")));
        Scenes.Current.Add(Ui.Layer(Ui.List(out var content, rows).Size(200, 200).As(out var view)));
        var (list, middle) = (view.Get<ScrollList>(), view.Frame!.ScreenCenter);

        Drag(middle, middle + new Vector2(0, 80));
        Assert.Equal(80, list.Offset);
        Click(middle);
        Click(middle - new Vector2(0, 150));
        AssertTrace("3");

        Point(PointerAction.Move, middle);
        Input.Post(new WheelEvent(-100));
        Step();
        Assert.Equal(20 * 52 - 8 - 200, list.Offset);
        content.DestroyChildren();
        runtime.Ui.EnsureLayout();
        Assert.Equal(0, list.Offset);
    }
}
