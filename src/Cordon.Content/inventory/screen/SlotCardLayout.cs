namespace Cordon.Content;

static class SlotCardLayout
{
    /// <summary>A weapon slot as a button that is named after it.</summary>
    public static SceneObject Build(string title, out WeaponSlot slot, out Button button)
    {
        var card = Ui.Row(Theme.Button,
            Ui.Column(Ui.Label(title, Theme.Small), Ui.Label(out var name, Theme.Strong with { Size = 15 }))
                .Gap(2).Justify(Align.Center),
            Ui.Image(out var picture).Grow());
        slot = new(picture, name);
        return card.Pad(12, Theme.Gap).Named(title + " 슬롯").Clickable(out button);
    }
}
