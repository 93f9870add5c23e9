/*
 * Logs the name of the object that owns the other collider whenever a contact begins.
 */
namespace Cordon.Game.DevTools;

public sealed class CollisionTester : Component
{
    protected override void OnContactBegan(Collider other) => Log.Debug(other.Object.Name);
}
