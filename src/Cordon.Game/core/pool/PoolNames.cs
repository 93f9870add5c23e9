namespace Cordon.Game;

public enum PoolName { None = -1, Monster, Footprint, Particle, Object, Sound }

/// <summary>Each value is the index of its pool in the battle's list.</summary>
public enum BattlePoolName
{
    MoveTile, VirusTile, FootStep, Blood, GunOneShot, BulletEjection, Detect, SightTile, MonsterSightTile, ScrollingText,
    UseItemFx, Bullet, RaderSound, PlayerHit, PlayerDeath, DetectSound, MonsterHit, RunningSound, DieSound, ReloadSound,
    PistolSound, SGSound, SRSound, RocketSound, MonsterDieSound,
}
