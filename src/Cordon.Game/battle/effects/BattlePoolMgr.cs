/*
 * Hands out pooled tiles, particles, sounds and texts. Each Create method names a pool and a
 * holder, and Take fetches the object and hangs it under that holder. How it goes back depends on
 * the kind: PlayParticle waits for an effect to stop, a ScrollingText returns itself after its
 * rise, PooledObjects.PlayFor returns a sound after a delay, and ReturnAll returns a list of
 * markers.
 */
namespace Cordon.Game;

/// <summary>Owns everything short-lived in a battle. The taker places an object, plays it and sees to its return.</summary>
public sealed class BattlePoolMgr : PoolManager
{
    /// <summary>
    /// Parents for objects in use, not the pools themselves: many names share particlePool or
    /// soundPool, while the pool is picked by name.
    /// </summary>
    public required SceneObject moveTilePool, virusTilePool, particlePool, sightPool, scrollingTextPool, soundPool;

    public SceneObject CreateMoveTile() => Take(BattlePoolName.MoveTile, moveTilePool);
    public SceneObject CreateVirusTile() => Take(BattlePoolName.VirusTile, virusTilePool);
    public SceneObject CreateFootStep() => Take(BattlePoolName.FootStep, particlePool);
    public SceneObject CreateBloodSplat() => Take(BattlePoolName.Blood, particlePool);
    public SceneObject CreateGunOneShot() => Take(BattlePoolName.GunOneShot, particlePool);
    public SceneObject CreateBulletEjection() => Take(BattlePoolName.BulletEjection, particlePool);
    public SceneObject CreateDetect() => Take(BattlePoolName.Detect, particlePool);
    public SceneObject CreateSightTile() => Take(BattlePoolName.SightTile, sightPool);
    public SceneObject CreateMonsterSightTile() => Take(BattlePoolName.MonsterSightTile, sightPool);
    public SceneObject CreateScrollingText() => Take(BattlePoolName.ScrollingText, scrollingTextPool);
    public SceneObject CreateUseItemFx() => Take(BattlePoolName.UseItemFx, particlePool);
    public SceneObject CreateBullet() => Take(BattlePoolName.Bullet, particlePool);
    public SceneObject CreateRaderSound() => Take(BattlePoolName.RaderSound, soundPool);
    public SceneObject CreatePlayerHit() => Take(BattlePoolName.PlayerHit, soundPool);
    public SceneObject CreatePlayerDeath() => Take(BattlePoolName.PlayerDeath, soundPool);
    public SceneObject CreateDetectSound() => Take(BattlePoolName.DetectSound, soundPool);
    public SceneObject CreateMonsterHitSound() => Take(BattlePoolName.MonsterHit, soundPool);
    public SceneObject CreateRunningSound() => Take(BattlePoolName.RunningSound, soundPool);
    public SceneObject CreateDieSound() => Take(BattlePoolName.DieSound, soundPool);
    public SceneObject CreateReloadSound() => Take(BattlePoolName.ReloadSound, soundPool);
    public SceneObject CreatePistolSound() => Take(BattlePoolName.PistolSound, soundPool);
    public SceneObject CreateSGSound() => Take(BattlePoolName.SGSound, soundPool);
    public SceneObject CreateSRSound() => Take(BattlePoolName.SRSound, soundPool);
    public SceneObject CreateRocketSound() => Take(BattlePoolName.RocketSound, soundPool);
    public SceneObject CreateMonsterDieSound() => Take(BattlePoolName.MonsterDieSound, soundPool);

    /// <summary>A floating text at that place. Any of its setters starts it.</summary>
    public ScrollingText TextAt(Vector3 position)
    {
        // The text returns itself only at the end of the routine that a setter starts, so a caller
        // that uses no setter leaves it out of its pool.
        var text = CreateScrollingText();
        text.Position = position;
        return text.Get<ScrollingText>();
    }

    /// <summary>Plays a taken particle effect, and returns it once it has stopped, whatever becomes of its taker.</summary>
    public void PlayParticle(SceneObject particle, Vector3 position, Quaternion? rotation = null)
    {
        (particle.Position, particle.Rotation) = (position, rotation ?? Quaternion.Identity);
        // The routine runs on this manager and not on the taker, so it does not depend on the
        // taker. The object needs both a ParticleEmitter and a ReturnToPool.
        Run(CoReturnParticle(particle.Get<ParticleEmitter>()));
    }

    protected override void OnCreated() => CreatePoolsTr();

    static IEnumerator<Wait> CoReturnParticle(ParticleEmitter particle)
    {
        // Must come before the loop, which would end at once for an effect that is not playing
        // yet.
        particle.Play();
        while (particle.IsPlaying) yield return Wait.Step;
        particle.Object.Get<ReturnToPool>().Return();
    }

    SceneObject Take(BattlePoolName name, SceneObject holder)
    {
        // The enum's value is the index, so the order of BattlePoolName and that of the pools must
        // agree.
        var taken = pools[(int)name].Pool.Take();
        // Keeps the object where it is in the world, wherever the holder stands.
        taken.SetParent(holder, keepWorldPlace: true);
        return taken;
    }
}
