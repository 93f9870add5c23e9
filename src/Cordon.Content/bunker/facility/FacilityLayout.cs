namespace Cordon.Content;

/// <summary>
/// The frame of every facility: a main window that leaves the keeper in view, and pages under the top bar. A back button
/// stands at the left end of the top bar, over the facility's emblem.
/// </summary>
static class FacilityLayout
{
    public const float MenuWidth = 328;

    const float EntryHeight = 80;

    public static readonly TextStyle BadgeText = Theme.Small with { Color = Color.White, Bold = true };

    /// <summary>
    /// A facility's window, for its manager to be added to. More for the main window goes under
    /// <see cref="FacilityParts.mainWin"/>.
    /// </summary>
    /// <param name="entries">The side menu: see <see cref="Entry"/>.</param>
    /// <param name="pages">Pages and pop-ups, the later over the earlier. All are hidden whenever the main window opens.</param>
    public static SceneObject Window(BunkerKinds kind, out FacilityParts parts, SceneObject[] entries, SceneObject[] pages)
    {
        var menu = SideMenu(entries);
        var mainWin = Ui.Stack(Speech(Keeper.Of(kind)).As(out var speech), menu.Object, BackButton(out var back)).Named("Main");
        parts = new() { mainWin = mainWin, menu = menu, backButton = back, speech = speech, subWindows = pages };
        return Ui.Stack([mainWin, .. pages.Select(page => page.Hidden())]).Named($"{kind}Window").With(new GenericWindow());
    }

    /// <summary>The same, with an upgrade window and its entry at the foot of the menu.</summary>
    public static SceneObject Window(
        BunkerKinds kind, out FacilityParts parts, out UpgradeWindow upgradeWin, SceneObject[] entries, SceneObject[] pages)
    {
        var entry = Entry(out var open, "시설 강화", "돈을 들여 건물 레벨을 올립니다", Icons.Upgrade);
        upgradeWin = UpgradeLayout.Build(kind, open);
        return Window(kind, out parts, [.. entries, entry], [.. pages, upgradeWin.Object]);
    }

    /// <summary>A large button of the side menu, named after its title. The <paramref name="main"/> one is amber.</summary>
    public static SceneObject Entry(out Button button, string title, string hint, Picture icon, bool main = false) =>
        EntryFace(title, hint, icon, main).Skinned(main ? Theme.MainButton : Theme.Button).Named(title)
            .Clickable(out button);

    /// <summary>
    /// The amber entry, on a plate of its own that fades while its order would be refused. The dark text keeps its strength:
    /// faded with the amber under it, it could no longer be read.
    /// </summary>
    public static SceneObject MainEntry(out Button button, out UiGroup plate, string title, string hint, Picture icon) =>
        Ui.Stack(Ui.Stack(Theme.MainButton).With(out plate, new UiGroup()), EntryFace(title, hint, icon, main: true))
            .Height(EntryHeight).Named(title).Clickable(out button);

    /// <summary>A page that fills the screen under the top bar, with its panels side by side.</summary>
    public static SceneObject Page(out Button back, params IEnumerable<SceneObject> panels) => Ui.Stack(
        Ui.Row(Theme.Veil, panels).Pad(24, Theme.Margin, 24, 24).Gap(Theme.Margin).Margin(0, Theme.TopBar, 0, 0),
        BackButton(out back));

    /// <summary>A page with a top bar of its own, which holds <paramref name="heading"/> beside the back button.</summary>
    public static SceneObject PageWithBar(out Button back, SceneObject heading, params IEnumerable<SceneObject> panels) =>
        Ui.Stack(TopBar(heading.Grow()), Page(out back, panels));

    /// <summary>The strip along the top, with room at its left for a back button.</summary>
    public static SceneObject TopBar(params IEnumerable<SceneObject> children) => Ui.Row(Theme.Strip, children)
        .Pad(Theme.Target + 26, 0, 12, 0).Height(Theme.TopBar).Aligned(Align.Stretch, Align.Start);

    public static SceneObject BackButton(out Button back) => Ui.IconButton(out back, "뒤로", Icons.Back).At(Anchor.TopLeft, 12, 6);

    /// <summary>A red pill for the top right corner of a button, hidden until there is news.</summary>
    public static SceneObject Badge(string text = "NEW") =>
        Ui.Row(new Skin(Theme.Danger, Radius: 10), Ui.Label(text, BadgeText))
            .With(new UiGroup { BlocksPointer = false })
            .Pad(7, 0).Height(20).At(Anchor.TopRight, -4, -8).Floating().Named("Badge").Hidden();

    /// <summary>Makes a menu of a sliding object and the arrow that it is worked by.</summary>
    /// <param name="away">How far it slides to the right when it closes.</param>
    public static SlidingMenu Sliding(SceneObject slider, SceneObject arrow, Func<float> away)
    {
        var machine = new AnimationMachine(slider) { Unscaled = true }
            .Add(new AnimationClip("Open", 1, (_, _) => { }) { Blend = 0.2f },
                new AnimationClip("Closed", 1, (pose, _) => pose.Shift(0, away(), 0)) { Blend = 0.2f })
            .When("Open", "Closed", anim => !anim.GetBool(SlidingMenu.IsOpenParameter))
            .When("Closed", "Open", anim => anim.GetBool(SlidingMenu.IsOpenParameter));
        return slider.With(machine).Add(new SlidingMenu
        {
            menuAnim = machine,
            arrowImg = arrow.Children[0],
            arrowButton = arrow.Get<Button>(),
        });
    }

    static SceneObject EntryFace(string title, string hint, Picture icon, bool main)
    {
        var (ink, quiet) = main ? (Theme.PanelColor, Theme.RowColor) : (Theme.Ink, Theme.QuietInk);
        return Ui.Row(
                Ui.Icon(icon, 32, main ? ink : Theme.Amber),
                Ui.Column(Ui.Label(title, Theme.Heading.In(ink)), Ui.Label(hint, Theme.Small.In(quiet)))
                    .Gap(2).Justify(Align.Center).Grow(),
                Ui.Icon(Icons.Next, 16, quiet))
            .Pad(Theme.Margin, 0, 12, 0).Gap(12).Height(EntryHeight);
    }

    static SlidingMenu SideMenu(SceneObject[] entries)
    {
        var arrow = Ui.IconButton(out _, "메뉴", Icons.Next).Aligned(Align.Start, Align.Start);
        var slider = Ui.Row(arrow, Ui.Panel(entries).Pad(12).Gap(Theme.Gap).Width(MenuWidth))
            .At(Anchor.TopRight, 24, Theme.TopBar + 24);
        return Sliding(slider, arrow, () => MenuWidth + 24);
    }

    static SceneObject Speech(Keeper keeper) =>
        Ui.Panel(Ui.Label(keeper.Name, Theme.Money), Ui.Paragraph(keeper.Line, Theme.Body with { Size = 19 }))
            .Pad(24, Theme.Margin, 24, 20).Gap(6).Width(760).At(Anchor.BottomLeft, 24, 24);
}
