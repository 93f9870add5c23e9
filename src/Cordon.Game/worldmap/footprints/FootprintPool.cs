/*
 * Runs the inherited CreatePoolsTr as soon as the component is created.
 */
namespace Cordon.Game;

public sealed class FootprintPool : PoolManager
{
    protected override void OnCreated() => CreatePoolsTr();
}
