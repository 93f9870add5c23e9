namespace Cordon.Game;

public enum PrintType { Mesh, Sprite }

/// <summary>Shows a monster or a marker only while its collider touches the truck's sight volume.</summary>
public sealed class InPlayerSight : Component
{
    /// <summary>The child that is seen. It is switched off whole, so an unseen monster costs no animation.</summary>
    public required SceneObject look;

    public PrintType printType;

    /// <summary>Whether a mesh starts visible. A sprite never does.</summary>
    public bool isEnabled;

    public bool IsShown => look.Active;

    protected override void OnEnabled() => look.Active = printType == PrintType.Mesh && isEnabled;

    protected override void OnContactBegan(Collider other) => Show(other, true);

    protected override void OnContactStayed(Collider other) => Show(other, true);

    protected override void OnContactEnded(Collider other) => Show(other, false);

    void Show(Collider other, bool shown)
    {
        if (other.Object.Tag == WorldTags.PlayerSight) look.Active = shown;
    }
}
