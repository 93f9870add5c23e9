namespace Cordon.Game;

/// <summary>
/// A screen or pop-up that its scene's <see cref="WindowManager"/> opens by index. It is shown while its object is active.
/// </summary>
public class GenericWindow : Component
{
    /// <summary>The manager that started last.</summary>
    public static WindowManager? manager;

    public Windows nextWindow;
    public Windows previousWindow;
    public SceneObject? firstSelected;

    public static UiSystem eventSystem => Runtime.Current.Ui;

    public virtual void OnFocus() => eventSystem.Selected = firstSelected;

    public virtual void Display(bool value) => Active = value;

    public virtual void Open()
    {
        Display(true);
        OnFocus();
    }

    public virtual void Close() => Display(false);

    public virtual void OnNextWindow() => manager?.Open((int)nextWindow - 1, true);

    public virtual void OnPreviousWindow() => manager?.Open((int)previousWindow - 1, true);

    protected override void OnCreated() => Close();
}
