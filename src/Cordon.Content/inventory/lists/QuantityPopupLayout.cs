namespace Cordon.Content;

public static class QuantityPopupLayout
{
    /// <summary>A hidden pop-up over the whole of its parent, beside the row that opens it.</summary>
    /// <param name="facts">Cards under the slider, such as a <see cref="Ui.Stat"/> for the price.</param>
    /// <param name="actions">The buttons beside <paramref name="cancel"/>.</param>
    public static SceneObject Build(out QuantityPopup popup, out Button cancel, string title,
        IEnumerable<QuantityStep> steps, SceneObject[] facts, params SceneObject[] actions)
    {
        var factRow = Ui.Row(facts.Select(fact => fact.Grow().Height(48)));
        factRow.Active = facts.Length > 0;
        var root = Ui.Popup(608,
            Ui.Label(out var heading, Theme.Heading, title),
            Ui.Row(
                Ui.Stack(Theme.PortraitBack, Ui.Image(out var picture).Margin(8)).Size(176, 104),
                Ui.Column(Ui.Label(out var name, Theme.Title), Ui.Label(out var type, Theme.Quiet)).Justify(Align.Center).Grow())
                .Gap(Theme.Margin),
            Ui.Column(
                Ui.Row(Ui.Label(out var count, Theme.Heading).Grow(), Ui.Label(out var maximum, Theme.Quiet)),
                Ui.Slider(out var slider),
                Ui.Row().As(out var stepButtons)).Gap(4).As(out var picker),
            factRow,
            Ui.Row([Ui.Button(out cancel, "취소").Grow(), .. actions.Select(action => action.Grow())]));

        var built = popup = new QuantityPopup
        {
            titleTxt = heading,
            itemNameTxt = name,
            itemTypeTxt = type,
            itemNumTxt = count,
            maximumTxt = maximum,
            itemImg = picture,
            slider = slider,
            picker = picker,
            stepButtons = stepButtons,
        };
        slider.Changed += _ => built.NumAdjustment();
        stepButtons.Holding(steps.Select(step => Ui.Button(Caption(step), () => built.Step(step)).Pad(0).Grow()));
        return root.Named("QuantityPopup").Aside().Hidden().With(popup);
    }

    /// <summary>The facts of a move from one list to the other.</summary>
    public static SceneObject[] Preview(out TransferPreview preview)
    {
        SceneObject[] cards = [Ui.Stat("옮길 무게", out var weight), Ui.Stat("남은 여유", out var room)];
        preview = new(weight, room);
        return cards;
    }

    static string Caption(QuantityStep step) => step.Plus is { } plus ? $"{plus:+0;-0}" : "최대";
}
