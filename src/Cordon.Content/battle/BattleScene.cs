/*
 * Assembles a battle in a scene and wires its managers together. The short Build adds the window
 * layouts and picks the roadblock map; the full one takes windows that are already laid out, adds
 * field and pools, then creates the managers, each on its own object under the root. One tile
 * manager serves both the battle and the path finder, and one touch manager both the battle and
 * the camera. LineUp supplies the starting positions, squad and monsters, and CameraRig is added
 * last because it needs the touch manager and the HUD.
 */
namespace Cordon.Content;

/// <summary>The battle: a field, the two sides, their managers, the camera and the windows.</summary>
public static class BattleScene
{
    /// <summary>
    /// Angles are in degrees. The pitch tips the camera inside its rig, while the yaw turns the
    /// whole rig.
    /// </summary>
    const float CameraHeight = 14, CameraPitch = 48, CameraYaw = -12;

    /// <summary>Short, because a side's turn also waits for its last walk and shot.</summary>
    const float PauseAfterMonster = 1;

    public static void Build(Scene scene)
    {
        // The layout comes first because it yields the two windows that the full Build needs.
        scene.Add(BattleHudLayout.Build(out var hud, out var result));
        Build(scene, FieldMap.Roadblock, hud, result);
    }

    /// <summary>Everything but the windows' layouts, which the caller adds. The HUD is window 0.</summary>
    public static BattleMgr Build(Scene scene, FieldMap map, BattleBasicWindow hud, params GenericWindow[] otherWindows)
    {
        scene.Lighting = new() { Background = 0x16211F, ShadowReach = 40 };
        // Field and pools must exist before the managers, which take tileMgr and poolMgr as they
        // are created.
        scene.Add(FieldLayout.Build(scene, map, out var tileMgr), BattlePools.Build(out var poolMgr));
        var battle = new BattleMgr
        {
            tileMgr = tileMgr,
            battlePoolMgr = poolMgr,
            setting = LineUp(),
            playerPrefab = BattleActors.Fighter,
            playerMgr = Host(new BattlePlayerMgr()),
            monsterMgr = Host(new BattleMonsterMgr()),
            battleWindowMgr = Host(new WindowManager { windows = [hud, .. otherWindows] }),
            sightMgr = Host(new SightMgr()),
            pathMgr = Host(new PathMgr { tileMgr = tileMgr }),
            touchMgr = Host(new MultiTouch()),
            hintMgr = Host(new HintMgr
            {
                footprintSprite = BattleMarkers.FootprintPicture,
                bloodSprite = BattleMarkers.BloodPicture,
                footprint = BattleMarkers.Footprint,
                bloodprint = BattleMarkers.Bloodprint,
                arrowPrefab = BattleMarkers.Radar,
                maxDelayTime = PauseAfterMonster,
            }),
        };
        // The battle is hosted after the managers it refers to, and its setting becomes a
        // component of the same object.
        Host(battle).Object.Add(battle.setting);
        scene.Add(CameraRig(battle.touchMgr, hud));
        return battle;

        // Names the new object after the manager's type, such as "SightMgr", and returns the
        // manager so that the call can stand inside an initializer.
        T Host<T>(T manager) where T : Component => scene.Root.AddChild(new(typeof(T).Name)).Add(manager);
    }

    // The squad has left its truck on the road. The monsters are just out of its sight, the nearest first.
    static BattleSetting LineUp() => new()
    {
        playerPos = [new(30, 30), new(32, 29), new(28, 29), new(30, 27)],
        monsterPos = [new(30, 36), new(33, 36), new(28, 36), new(31, 38), new(37, 33), new(29, 38), new(27, 39), new(33, 39)],
        monsterPrefabs = BattleActors.Monsters,
        weaponPrefabs = BattleActors.Weapons,

        characterClasses = [CharacterClass.Scout, CharacterClass.Tanker, CharacterClass.Bombardier, CharacterClass.Sniper],
        mainWeaponName =
            [WeaponName.AssaultRifle_01, WeaponName.Shotgun_01, WeaponName.MachineGun_01, WeaponName.HuntingRifle_01],
        subWeaponName = [WeaponName.Pistol_01, WeaponName.FireAxe_01, WeaponName.Revolver_01, WeaponName.Nailgun_01],
        monsters = [MonsterType.Wolf, MonsterType.Boar, MonsterType.Spider, MonsterType.Jaguar, MonsterType.Fox],
        monsterVirus = [VirusType.P, VirusType.E, VirusType.B, VirusType.I, VirusType.T],
        monsterVirusLevel = [3, 1, 2, 1, 2],
    };

    static SceneObject CameraRig(MultiTouch touchMgr, BattleBasicWindow hud)
    {
        // The camera stands 14 up and 13 back. Looking down at 48 degrees, it meets the ground
        // about 12.6 ahead, so the middle of the view falls close to the rig's own position.
        // Change height, offset and pitch together, or the rig no longer sits in mid-view. The
        // zoom step of (0, -0.2, 0.2) lowers the camera as much as it advances it, along the line
        // on which this offset lies.
        var camera = new SceneObject("Camera") { LocalPosition = new(0, CameraHeight, 1 - CameraHeight) };
        camera.LocalRotation = Rotations.Euler(CameraPitch, 0, 0);
        camera.Add(new Camera { FieldOfView = 38, Far = 80, KeepsWidth = true });
        return new SceneObject("Camera rig").Placed(0, 0, 0, CameraYaw).Holding(camera).With(new CameraController
        {
            mainCamera = camera,
            touchMgr = touchMgr,
            basicWindow = hud,
            moveSpeed = 0.22f,
            moveTime = 9,
            rotateSpeed = 1.6f,
            rotateTime = 10,
            zoomSpeed = new(0, -0.2f, 0.2f),
            zoomInOut = new(8, 19),
        });
    }
}
