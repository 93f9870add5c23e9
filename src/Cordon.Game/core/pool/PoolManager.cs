namespace Cordon.Game;

/// <summary>A scene's owner of pools.</summary>
public abstract class PoolManager : Component
{
    public required List<ObjectPool> pools;

    /// <summary>The holder of each pool's copies, by pool index.</summary>
    public SceneObject[] poolBox = [];

    public virtual void CreatePoolsTr() => poolBox =
        [.. pools.Select(pool => pool.poolTr = Object.AddChild(new SceneObject($"{pool.poolName}_{pool.prefab.Name}")))];
}
