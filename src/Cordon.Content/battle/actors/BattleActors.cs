/*
 * Provides templates that build fighters, weapons and monsters on demand. Each builder puts the
 * rule components on a root object and the visible model below it or beside them, then hands the
 * animator to whatever depends on it. Weapons and monsters get one template per enum value, in the
 * order of the values, and the enum's name also names the template.
 */
namespace Cordon.Content;

/// <summary>The templates of fighters, weapons and monsters.</summary>
static class BattleActors
{
    // Seen head on and from above, a beast of its true size is a speck beside a soldier.
    const float BeastScale = 1.25f;

    public static Template Fighter { get; } = new("Fighter", BuildFighter);

    public static IReadOnlyList<Template> Weapons { get; } =
        [.. Enum.GetValues<WeaponName>().Select(name => new Template($"{name}", () => BuildWeapon(name)))];

    public static IReadOnlyList<Template> Monsters { get; } =
        [.. Enum.GetNames<MonsterType>().Select(kind => new Template(kind, () => BuildMonster(kind)))];

    static SceneObject BuildFighter()
    {
        // The mount undoes the root's scale, so the bodies under it keep their modelled size while
        // the root carries FighterScale.
        var root = new SceneObject { Tag = "BattlePlayer" }.Scaled(BattleSetting.FighterScale);
        var mount = root.AddChild(new SceneObject("Mount").Scaled(1 / BattleSetting.FighterScale));
        var fighter = root.Add(new PlayerableChar
        {
            tankerCos = Body(Costume.Tanker),
            healerCos = Body(Costume.Healer),
            scoutCos = Body(Costume.Scout),
            bombardierCos = Body(Costume.Bombardier),
            sniperCos = Body(Costume.Sniper),

            // The body's poses turn the hand, so the weapon stays straight in it.
            weaponRot = Vector3.Zero,
            fireRot = Vector3.Zero,
        });
        mount.Add(new FighterMount(fighter));
        return root;

        FighterBody Body(Costume costume)
        {
            // A body is made for each of the five costumes, and all start hidden.
            var figure = mount.AddChild(Soldier.Build(costume, out var animator, out var hand).Hidden());
            // The fighter is looked up when the shot comes, because Body runs while the
            // PlayerableChar is still being initialized and cannot yet be captured.
            animator.At("Fire", Soldier.ShotTime, () => root.Get<PlayerableChar>().FireAnimation());
            figure.Add(new Vanishing(animator));
            return figure.Add(new FighterBody { animator = animator, hand = hand });
        }
    }

    static SceneObject BuildWeapon(WeaponName name)
    {
        // The enum's number selects the model, so renumbering WeaponName changes which mesh a
        // weapon gets.
        var (mesh, muzzle) = WeaponModels.Of((int)name);
        // The weapon's type follows from how its mesh is wielded; whatever is neither swung nor a
        // handgun counts as a BigGun.
        var weapon = new BattleWeapon
        {
            weaponName = name,
            WeaponType = WeaponModels.WieldingOf(mesh) switch
            {
                Wielding.Swung => WeaponType.Melee,
                Wielding.Handgun => WeaponType.SmallGun,
                _ => WeaponType.BigGun,
            },
            fireTr = new("Muzzle") { LocalPosition = muzzle },
        };
        return new SceneObject().With(new Model(mesh), weapon).Holding(weapon.fireTr);
    }

    static SceneObject BuildMonster(string kind)
    {
        // Only the visible beast is enlarged. The collider sits on the root and keeps its own
        // size.
        var beast = Beast.Build(kind, out var animator).Scaled(BeastScale).With(new Vanishing(animator));
        // The record's name must equal the enum's name exactly; First throws if none does, so the
        // monster list has to be loaded before a monster is built.
        var stats = new MonsterStats { monster = ScriptableMgr.Instance.monsterList.Values.First(record => record.name == kind) };
        // The same stats object goes to the character and the glow, so both read what is later set
        // on it. The collider is 1 high with its centre at 0.5, so it stands on the ground.
        return new SceneObject { Tag = "BattleMonster" }.Holding(beast).With(
            stats,
            new MonsterChar { monsterStats = stats, animator = animator, renList = [.. beast.Children] },
            new VirusGlow(stats),
            new BoxCollider(new(0.8f, 1, 1.2f)) { Center = new(0, 0.5f, 0) });
    }
}
