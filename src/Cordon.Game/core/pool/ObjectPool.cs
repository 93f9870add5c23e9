namespace Cordon.Game;

/// <summary>The copies of one template. A copy is active exactly while it is taken.</summary>
public sealed class ObjectPool
{
    public required Template prefab;
    public int quantity;
    public PoolName poolName;
    public BattlePoolName battlePoolName;

    /// <summary>The parent of new copies.</summary>
    public SceneObject? poolTr;

    /// <summary>Makes it an error to give back a copy that is already in the pool.</summary>
    public bool collectionChecks = true;

    public int maxPoolSize = 10;

    public Pool<SceneObject> Pool => field ??= new(
        create: () => CreatePooledItem(prefab),
        onTake: copy => copy.Active = true,
        onRelease: copy =>
        {
            copy.StopRoutines();
            copy.Active = false;
        },
        onDestroy: copy => copy.Destroy(),
        collectionChecks, quantity, maxPoolSize);

    public SceneObject CreatePooledItem(Template template) => template.Create(poolTr).With(new ReturnToPool { m_pool = Pool });
}
