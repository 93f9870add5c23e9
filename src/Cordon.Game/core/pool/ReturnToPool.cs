namespace Cordon.Game;

/// <summary>Lets a pooled copy give itself back.</summary>
public sealed class ReturnToPool : Component
{
    public required Pool<SceneObject> m_pool;

    public void Return()
    {
        Object.Find<NavAgent>()?.Enabled = false;
        m_pool.Release(Object);
        Log.Debug($"Returned at {DateTime.Now}");
    }

    /// <summary>Gives the copy back after that much game time; at once for 0 or less.</summary>
    public void Return(float time) => Run(ReturnAfter(time));

    IEnumerator<Wait> ReturnAfter(float time)
    {
        if (time > 0) yield return Wait.Seconds(time);
        m_pool.Release(Object);
    }
}
