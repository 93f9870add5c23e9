namespace Cordon.Game;

/// <summary>A menu that an arrow slides out of the way and back: a facility's side menu, or the hub's bottom bar.</summary>
public sealed class SlidingMenu : Component
{
    public const string IsOpenParameter = "isOpen";

    public required AnimationMachine menuAnim;
    public required SceneObject arrowImg;
    public required Button arrowButton;

    public bool IsOpen => menuAnim.GetBool(IsOpenParameter);

    public void Toggle() => Set(!IsOpen);

    public void Reset() => Set(true);

    protected override void OnCreated() => Reset();

    void Set(bool open)
    {
        arrowImg.LocalRotation = Rotations.Yaw(open ? 0 : 180);
        menuAnim.SetBool(IsOpenParameter, open);
    }
}
