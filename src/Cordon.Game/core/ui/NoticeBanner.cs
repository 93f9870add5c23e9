namespace Cordon.Game;

/// <summary>Shows the waiting <see cref="Notices"/> one at a time; each stays until the player dismisses it.</summary>
public sealed class NoticeBanner : Component
{
    public required SceneObject banner;
    public required Label text;

    protected override void OnStep()
    {
        if (banner.Active || !Notices.TryTake(out string? notice)) return;
        text.Text = notice;
        banner.Active = true;
    }
}
