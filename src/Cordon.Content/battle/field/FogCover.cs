namespace Cordon.Content;

/// <summary>Keeps its tile dark for as long as it is switched on.</summary>
sealed class FogCover(BattleFog fog) : Component
{
    protected override void OnEnabled() => fog.Cover(Column.Of(Object.Position), true);

    protected override void OnDisabled() => fog.Cover(Column.Of(Object.Position), false);
}
