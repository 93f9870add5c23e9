/*
 * Tests the smaller battle windows on a bench scene whose buttons open them. The constructor
 * replaces the fixture's player with one on that scene, so the tests use Squad and Battle without
 * calling Start. They then press buttons or call a window directly, let time pass, and read the
 * window or the fighters.
 */
namespace Cordon.Tests;

public class MinorWindowTests : BattleFixture
{
    public MinorWindowTests()
    {
        player = new Player(BattleBenches.Windows);
        player.Wait(1.1f);
    }

    [Theory]
    [InlineData("메시지", typeof(MsgWindow), 4)]
    [InlineData("턴 알림", typeof(TurnNoticeWindow), 2)]
    [InlineData("레이더", typeof(RaderWindow), 3)]
    public void ANoticeClosesItselfOnTime(string button, Type type, float seconds)
    {
        var window = Battle.battleWindowMgr.windows.Single(type.IsInstanceOfType);
        player.Press(button);
        // Looks 0.1 seconds before and 0.1 seconds after the stated time, so closing too early
        // fails as well as closing too late.
        player.Wait(seconds - 0.1f);
        Assert.True(window.Active);
        player.Wait(0.2f);
        Assert.False(window.Active);
        Assert.Null(CameraController.Instance.followTransform);
    }

    [Fact]
    public void TheRadarPointsAtTheMonsterAndPulsesOnlyTheRingsOfItsLevel()
    {
        var radar = player.Find<RaderWindow>();
        radar.Open();
        radar.StartRader(Vector3.Zero, new(5, 0, 0), 2);
        player.Wait(0.75f);
        Assert.Equal(new(100, 0, 0), radar.raderImage.LocalPosition);
        // The monster lies along +X, so the arrow's own up direction must be turned to +X.
        Assert.Equal(1, Vector3.Transform(Vector3.UnitY, radar.raderImage.LocalRotation).X, 0.001f);
        // At level 2 the first two rings are half faded at this moment and the third stays
        // invisible.
        Assert.Equal([0.5f, 0.5f, 0], radar.raderLevels.Select(ring => MathF.Round(ring.Color.A, 1)));
    }

    [Fact]
    public void TheActionWindowHoldsBackAttacksForACycleAndStartsASkillOnlyWithItsAp()
    {
        var gunner = Squad[2];
        var skill = gunner.characterStats.skillMgr.activeSkills[0]!;
        player.Select(gunner);
        player.Press("행동 창");
        Assert.False(player.CanPress("공격") || player.CanPress("재장전"));
        // One AP short, the skill must not start.
        gunner.AP = skill.AP - 1;
        player.Press(skill.skillName);
        Assert.False(gunner.isHMGA1Skill);

        gunner.AP = skill.AP;
        player.Press(skill.skillName);
        player.Press("동");
        // Starting the skill arms it and turns the fighter but leaves AP untouched.
        Assert.Equal((true, DirectionType.Right, skill.AP), (gunner.isHMGA1Skill, gunner.direction, gunner.AP));

        // The turn count is moved on by hand instead of playing a whole cycle; overwatch can then
        // be ordered.
        Battle.turnCount = 1;
        player.Press("행동 창");
        player.Press("경계");
        player.Press("북");
        Assert.Equal((CharacterState.Alert, DirectionType.Top), (gunner.status, gunner.direction));

        player.Select(Squad[0]);
        player.Press("행동 창");
        player.Press("차례 종료");
        Assert.Equal((CharacterState.TurnEnd, false), (Squad[0].status, player.Find<PlayerActionWindow>().Active));
    }

    [Fact]
    public void ThePlainResultListsTheSquadAndLeadsToTheWorldMap()
    {
        player.Press("결과 창");
        Assert.True(player.Sees("Bombardier") && player.Sees($"HP : {Squad[3].characterStats.currentHp}"));
        player.Press("월드맵으로");
        player.Wait(0.4f);
        Assert.Equal(SceneNames.NonBattleMap, player.SceneName);
    }
}
