/*
 * Drives the battle HUD as a player would and compares what it shows with the state of the
 * fighters and monsters. Start lays out a battle, and its callback can change squad data while
 * that happens. Later changes are written straight into the fighters, so a test that then looks at
 * the screen needs Hud.UpdateUI or an order that redraws it. The player object presses buttons by
 * their Korean captions and lets game time pass. Where a button cannot be pressed, some tests call
 * its handler directly to show that the handler refuses too.
 */
using CsCheck;

namespace Cordon.Tests;

public class HudTests : BattleFixture
{
    /// <summary>
    /// Read afresh on each use, because the sampled test calls Start again for every seed.
    /// </summary>
    static BattleBasicWindow Hud => Battle.Hud;

    [Fact]
    public void AnOrderWithoutApIsRefusedAtTheFighterUnlessItHasAFreeShot()
    {
        Start(2, 1);
        player.Select(Squad[1]);
        Squad[1].AP = 0;
        foreach (string order in new[] { "이동", "사격", "방향" }) player.Press(order);

        Assert.Equal((HudFlow.None, CharacterState.Wait), (Hud.Flow, Hud.state));
        var notices = player.All<ScrollingText>();
        // Three presses leave two notices, both over the selected Squad[1] and not over the first
        // fighter.
        Assert.Equal(["AP 부족!", "AP 부족!"], notices.Select(notice => notice.scrollingText.Text));
        Assert.All(notices, notice => Assert.Equal(Squad[1].Object.Position.Flat(), notice.Object.Position.Flat()));

        // The buff lets the fire order open at 0 AP: the complaint is now about the lack of an
        // enemy in sight, and without a target the shot still cannot be confirmed.
        Squad[1].characterStats.buffMgr.Addbuff(new(Stat.FullApMove, 1, 1, true));
        player.Press("사격");
        Assert.True(player.Sees("시야에 적이 없습니다."));
        Assert.False(player.CanPress("발사"));
    }

    [Fact]
    public void FacingCostsOneApOnTheSpotButIsFreeAndOwedAfterAWalkOrAStance()
    {
        Start(2, 1);
        var fighter = Squad[0];
        player.Face(DirectionType.Left);
        // Turning on the spot takes the fighter from 6 AP to 5.
        Assert.Equal((5, DirectionType.Left), (fighter.AP, fighter.direction));

        player.Press("이동");
        player.WalkTo(Tile(30, 31));
        // The walk has been paid for and a facing is still owed, so the flow offers no way out
        // until a side is chosen. The walk takes 1 AP and this turn none, hence 4 below.
        Assert.False(player.CanPress("취소"));
        player.Face(DirectionType.Right);
        Assert.Equal((4, CharacterState.Wait), (fighter.AP, fighter.status));

        player.KeepWatch(DirectionType.Top);
        // Overwatch has already used up the remaining 4 AP. Pressing the order again must neither
        // open a flow nor disturb the stance.
        player.Press("경계");
        Assert.Equal((0, CharacterState.Alert, DirectionType.Top, HudFlow.None),
            (fighter.AP, fighter.status, fighter.direction, Hud.Flow));
        Assert.Equal(1, Lit(Hud.memberList[0].extraInfo.alertAttackCountObj));
    }

    [Fact]
    public void EachFacingButtonLiesOnTheSideThatItTurnsTheFighterTo()
    {
        Start(1, 1);
        player.Hold(Key.E, 1.3f);
        player.Wait(1);
        player.Press("방향");
        var buttons = TileGrid.Sides.ToDictionary(
            side => side,
            side => player.Controls.Single(c => c.Object.Name == BattleInfoPanel.CompassPoint(side)).Frame.ScreenCenter);
        // The mean of the button centres is the middle of the compass; dividing by 4 relies on
        // TileGrid.Sides giving four sides.
        var (middle, feet) = (buttons.Values.Aggregate(Vector2.Add) / 4, Squad[0].Object.Position);
        foreach (var (side, button) in buttons)
        {
            // One tile's step from the fighter's feet, projected to the screen, shows where that
            // side lies under the present camera. A dot product of 0.95 allows about 18 degrees
            // between it and the button's direction, and 1.01 leaves room for rounding.
            var onScreen = Camera.Main.ToScreen(feet + side.Step()) - Camera.Main.ToScreen(feet);
            Assert.InRange(Vector2.Dot(onScreen.Unit(), (button - middle).Unit()), 0.95f, 1.01f);
        }
    }

    [Theory]
    [InlineData("이동")]
    [InlineData("사격")]
    [InlineData("경계")]
    [InlineData("방향")]
    [InlineData("아이템")]
    public void SelectingAnotherFighterOrEndingTheTurnCancelsTheOpenFlow(string order)
    {
        Start(2, 1);
        // The rounds build on each other: pressing the second member's button interrupts the first
        // fighter's order and also selects the fighter whose order the end-turn button then
        // interrupts.
        foreach (var (fighter, interruption) in new[] { (Squad[0], Hud.memberList[1].Object), (Squad[1], Hud.turnEndBtn) })
        {
            player.Press(order);
            player.Press(interruption);
            Assert.Equal((CharacterState.Wait, 6), (fighter.status, fighter.AP));
            Assert.Empty(player.All<MoveTile>());
            Assert.False(player.CanPress("취소"));
        }
    }

    [Fact]
    public void AWalkerTakesNoOrderAndItsFacingIsNotChargedToWhoeverIsSelectedNext()
    {
        Start(2, 1);
        player.Press("이동");
        player.SendTo(Tile(30, 33));
        // SendTo does not wait for the arrival, so these presses reach a fighter who is still
        // walking.
        foreach (string order in new[] { "이동", "사격", "경계", "방향", "아이템" }) player.Press(order);
        Assert.Equal(HudFlow.None, Hud.Flow);

        player.Select(Squad[1]);
        // Arrival would normally ask for a facing. With another fighter selected by then, no flow
        // may open, the walker ends in Wait with just the walk charged, and Squad[1] keeps all 6
        // AP.
        player.WaitUntil(() => !Squad[0].IsBusy);
        Assert.Equal((HudFlow.None, CharacterState.Wait, 5, 6), (Hud.Flow, Squad[0].status, Squad[0].AP, Squad[1].AP));
    }

    [Fact]
    public void ASwapRedrawsTheRoundsAndTheOverwatchPreviewAndAReloadIsOfferedOnlyWhenNeeded()
    {
        Start(1, 1, squad => squad[0].weapon.subWeapon = ScriptableMgr.Instance.GetEquippable("WEP_0009"));
        // With 1000 HP the wolf outlives the shot below, so the battle goes on and the reload can
        // be tested.
        Put(Monsters[0], 30, 32).monsterStats.currentHp = 1000;
        player.Press("경계");
        Assert.Equal(2, Lit(Hud.attackTimeObj));
        // Set before the swap, as the swap is what redraws the preview: 6 AP at 2 for the first
        // shot make 3 attacks where the first weapon had 2.
        Squad[0].characterStats.weapon.subWeapon!.firstShotAp = 2;
        player.Press("무기 교체");
        Assert.Equal((3, 5, 6), (Lit(Hud.attackTimeObj), Lit(Hud.heldWeapon.rounds), Lit(Hud.otherWeapon.rounds)));
        Assert.Equal(15, Hud.heldWeapon.rounds.Object.Children[0].Frame!.Width);

        player.Press("취소");
        // The held weapon is full at 5 rounds, so there is nothing to reload until a shot has
        // brought it down to 4.
        Assert.False(player.CanPress("재장전"));
        player.FireAt(Monsters[0]);
        Assert.Equal((4, 1), (Lit(Hud.heldWeapon.rounds), Lit(Hud.fireBtn.apObj)));
        player.Press("재장전");
        Assert.Equal((5, 1), (Lit(Hud.heldWeapon.rounds), Squad[0].AP));
    }

    [Fact]
    public void ASwapWhileAimingRedrawsTheDamageAndTheNewWeaponIsHeldAtRest()
    {
        // Start runs the callback that assigns this, so it is set before the next statement
        // changes its damage.
        var shotgun = default(Weapon)!;
        Start(1, 1, squad => squad[0].weapon.subWeapon = shotgun = ScriptableMgr.Instance.GetEquippable("WEP_0009"));
        (shotgun.minDamage, shotgun.maxDamage, Squad[0].weaponRot) = (77, 88, new(0, 40, 0));
        var wolf = Put(Monsters[0], 30, 32);
        player.Press("사격");
        player.Press("무기 교체");

        // These numbers were written into the spare weapon alone, so they can appear only if the
        // swap redraws the damage. The target must survive the swap as well.
        Assert.True(player.Sees("77~88"));
        Assert.Same(wolf, Hud.targetMonster);
        Assert.Equal(Rotations.Euler(0, 40, 0), Squad[0].currentWeapon!.LocalRotation);
    }

    // The first fighter always has a wolf beside it to aim at, and leaves it as the target that a stale HUD would fire at.
    [Fact]
    public void WithNothingInSightNoShotOrSalvoIsOfferedAndNoneLeaves() =>
        Gen.Int.Sample(seed =>
        {
            // The sample runs on one thread because all seeds share the one current battle. This
            // character is the one that offers the salvo order next to the plain shot.
            Start(3, 3, squad => squad.ForEach(stats => stats.character = ScriptableMgr.Instance.GetCharacter("CHAR_0004")));
            // All placement follows from the seed, so a failing seed reported by CsCheck sets up
            // the same battle again.
            Scatter(new Random(seed));
            var beside = Squad[0].currentTile.adjNodes.First(tile => tile.charObj is null);
            Put(Monsters[0], (int)beside.tileIdx.X, (int)beside.tileIdx.Z);
            foreach (var fighter in Squad)
            {
                player.Select(fighter);
                foreach (var (order, confirm) in new[] { ("사격", "발사"), ("연사", "연사 시작") })
                {
                    player.Press(order);
                    // The sight manager's list is the yardstick: the confirm button must be
                    // offered exactly when the list has an entry, and the target must come from
                    // it.
                    var seen = Battle.sightMgr.GetMonsterInPlayerSight(fighter);
                    Assert.Equal(seen.Count > 0, player.CanPress(confirm));
                    if (seen.Count > 0)
                    {
                        Assert.Contains(Hud.targetMonster, seen);
                    }
                    else
                    {
                        var before = Monsters.Select(wolf => wolf.monsterStats.currentHp).ToList();
                        int loaded = fighter.characterStats.weapon.WeaponBullet;
                        // The button cannot be pressed here, so its handler is called directly and
                        // has to refuse by itself.
                        if (order == "사격") Hud.OnClickFireConfirm();
                        else Hud.OnClickSkillConfirm();
                        // A shot needs time to land, so health and rounds are compared only after
                        // two seconds.
                        player.Wait(2);
                        Assert.Equal(before, Monsters.Select(wolf => wolf.monsterStats.currentHp));
                        Assert.Equal(loaded, fighter.characterStats.weapon.WeaponBullet);
                    }
                    // Closes the flow so that the next order, or the next fighter, starts without
                    // one.
                    player.Press("취소");
                }
            }
        }, iter: 12, threads: 1);

    [Fact]
    public void AnOrderThatComesAndGoesLeavesEveryOtherOrderWhereItWas()
    {
        Start(1, 1);
        Put(Monsters[0], 30, 32).monsterStats.currentHp = 1000;
        var places = new Dictionary<string, Vector2>();
        void AssertInPlace(params string[] shown)
        {
            // The move button is added by hand to those found below the panel. Orders that the
            // pointer cannot reach count as not shown.
            var orders = Hud.actionPanel.AllBelow<BattleActionBtn>().Prepend(Hud.moveBtn)
                .Where(order => player.AimAt(order.Object) is not null)
                .ToDictionary(order => order.btnText.Text, order => order.Object.Frame!.ScreenCenter);
            Assert.Equal(shown.Order(), orders.Keys.Order());
            // An order seen for the first time is compared with its own place and passes; from
            // then on the recorded place is binding, also after the order has been away for a
            // while.
            foreach (var (order, place) in orders) Assert.Equal(places.GetValueOrDefault(order, place), place);
            foreach (var (order, place) in orders) places[order] = place;
        }

        AssertInPlace("이동", "사격", "경계", "방향", "아이템");
        player.FireAt(Monsters[0]);
        AssertInPlace("이동", "사격", "경계", "방향", "재장전", "아이템");
        Squad[0].characterStats.weapon.WeaponBullet = 0;
        // The rounds were changed behind the HUD's back, so it must be told to redraw. With an
        // empty weapon both the shot and overwatch disappear.
        Hud.UpdateUI();
        player.Step();
        AssertInPlace("이동", "방향", "재장전", "아이템");
        // Full AP makes sure that the reload can be paid for and that no order is missing for want
        // of AP afterwards.
        Squad[0].AP = PlayerableChar.ApPerTurn;
        player.Press("재장전");
        AssertInPlace("이동", "사격", "경계", "방향", "아이템");
    }

    [Fact]
    public void ABarGoesOutOfSightBehindTheOrdersAndTheShelfCutsNoCardOff()
    {
        Start(2, 1, squad =>
        {
            foreach (string id in ScriptableMgr.Instance.consumableList.Keys) squad[0].bag[id] = 1;
        });
        var orders = Hud.actionPanel.Frame!.Box;
        // Looks for a free floor tile where a point 1.9 above standing height, about where the bar
        // floats, is projected into the order panel.
        var behind = Battle.tileMgr.tileDics.Values.First(tile => !tile.isWall && tile.charObj is null
            && orders.Contains(Screen.ToCanvas(Camera.Main.ToScreen(tile.tileIdx + TileGrid.Standing + 1.9f * Vector3.UnitY))));
        Put(Squad[1], (int)behind.tileIdx.X, (int)behind.tileIdx.Z);
        // Gives the bar time to fade out before its alpha is read.
        player.Wait(0.5f);
        Assert.Equal((1, 0), (Alpha(Squad[0]), Alpha(Squad[1])));

        player.Press("아이템");
        var (shelf, cards) = (Hud.itemPanel.itemBases[0].Object.FindAbove<ScrollList>()!.Frame.Box,
            Hud.itemPanel.itemBases.Where(card => card.IsLive).Select(card => card.Object.Frame!.Box).ToList());
        // With five cards or fewer nothing would reach past the shelf, and the check for cut cards
        // would prove nothing.
        Assert.True(cards.Count > 5);
        // A card may lie wholly inside the shelf or wholly outside it, but not across its edge.
        Assert.All(cards, card => Assert.True(shelf.Contains(card) || !shelf.IntersectsWith(card), $"{card} in {shelf}"));
        Assert.Equal(5, cards.Count(shelf.Contains));
    }

    [Fact]
    public void ACancelledSalvoStaysArmedButLeavesTheFighterFreeToWalk()
    {
        Start(1, 1, squad => squad[0].character = ScriptableMgr.Instance.GetCharacter("CHAR_0004"));
        foreach (string order in new[] { "연사", "취소", "이동" }) player.Press(order);
        player.WalkTo(Tile(30, 31));

        // Cancelling closes the flow but leaves the flag set, and a set flag must not block the
        // walk.
        Assert.Equal((Tile(30, 31), true), (Squad[0].currentTile, Squad[0].isHMGA1Skill));
    }

    // The salvo pays no heed to AP, which it may take below 0, but it has nothing to fire without a round in the held weapon.
    [Theory]
    [InlineData(6, 8, true)]
    [InlineData(0, 8, true)]
    [InlineData(-3, 1, true)]
    [InlineData(6, 0, false)]
    [InlineData(0, 0, false)]
    public void TheSalvoLooksAvailableExactlyWhenItWouldFire(int ap, int rounds, bool fires)
    {
        Start(1, 1, squad => squad[0].character = ScriptableMgr.Instance.GetCharacter("CHAR_0004"));
        var wolf = Put(Monsters[0], 30, 32);
        wolf.monsterStats.currentHp = 1000;
        var (fighter, weapons) = (Squad[0], Squad[0].characterStats.weapon);
        (fighter.AP, weapons.WeaponBullet) = (ap, rounds);
        Hud.UpdateUI();
        // This checks the look alone. The order is pressed below in either case, so a dimmed
        // button that still fired would be caught.
        Assert.Equal(fires, !player.LooksDimmed("연사"));

        player.Press("연사");
        player.Press("연사 시작");
        player.WaitUntil(() => !fighter.IsBusy);
        // For the cases with 0 rounds this also fails if the count drops below zero.
        Assert.Equal(fires, weapons.WeaponBullet < rounds);
        Assert.Equal(fires, wolf.monsterStats.currentHp < 1000);
    }

    [Fact]
    public void AnItemIsDescribedInInfoModeAndOtherwiseUsedForItsApButKept()
    {
        Start(1, 1, squad =>
        {
            squad[0].currentHp = 1;
            foreach (string id in new[] { "WEP_0001", "CON_0001", "CON_0017" }) squad[0].bag[id] = 1;
        });
        var (stats, bandage) = (Squad[0].characterStats, ScriptableMgr.Instance.GetConsumable("CON_0001"));
        player.Press("정보");
        player.Press("아이템");
        // The bag holds three entries, but the weapon is not offered as a battle item.
        Assert.Equal(2, player.All<BattleItem>().Count);
        player.Press(bandage.storeName);
        Assert.True(player.Sees($"체력 회복량 : {bandage.hpRecovery}"));
        Assert.Equal(1, stats.currentHp);

        player.Press("정보");
        player.Press(bandage.storeName);
        player.Press("아이템");
        // The totals below are those of exactly one bandage, so pressing the second card must add
        // neither health nor a further charge.
        player.Press(Hud.itemPanel.itemBases[1]);
        Assert.Equal((1 + bandage.hpRecovery, 6 - bandage.ap, 1), (stats.currentHp, Squad[0].AP, stats.bag["CON_0001"]));
    }

    [Fact]
    public void ATreatmentTakesOffWhatItsTextSaysAcrossLevelsAndNoMore()
    {
        static List<Consumable> Treatments() =>
            [.. ScriptableMgr.Instance.consumableList.Values.Where(item => item.virusGaugeDec > 0)];
        Start(1, 1, squad => Treatments().ForEach(item => squad[0].bag[item.id] = 1));
        var treatments = Treatments();
        // Without this, an empty list would skip the loop and the test would pass without checking
        // anything.
        Assert.NotEmpty(treatments);
        var (fighter, letters) = (Squad[0], Viruses.Letters);
        var penalties = letters.Select(letter => fighter.characterStats.virusPenalty[letter]).ToList();
        // All that a penalty holds: the full widths of the levels below and its own gauge.
        static int Held(VirusPenalty p) => VirusPenalty.expGauge * p.penaltyLevel * (p.penaltyLevel + 1) / 2 + p.penaltyGauge;

        foreach (var item in treatments)
        {
            int amount = item.virusGaugeDec;
            Assert.Contains($"모든 감염 수치를 {amount} 낮춥니다.", item.des);
            player.Press("정보");
            player.Press("아이템");
            player.Press(item.storeName);
            Assert.True(player.Sees($"감염 게이지 감소량 : {amount}"), item.storeName);
            player.Press("정보");

            // At the bottom of each level, just under the amount, at it, and in the middle; five viruses a use.
            var cases = (from level in Enumerable.Range(0, VirusPenalty.maxLevel + 1)
                         let width = VirusPenalty.expGauge * (level + 1)
                         from gauge in new[] { 0, amount - 1, amount, width / 2 }.Distinct()
                         where gauge < width
                         select (level, gauge)).ToList();
            // The last batch may be shorter than the list of viruses. Zip then stops early and the
            // remaining penalties keep what the batch before left them, but they are still counted
            // in before and checked after the use.
            foreach (var batch in cases.Chunk(letters.Length))
            {
                foreach (var (penalty, (level, gauge), slot) in penalties.Zip(batch, Enumerable.Range(0, letters.Length)))
                {
                    (penalty.penaltyLevel, penalty.penaltyGauge) = (level, gauge);
                    (penalty.resistLevel, penalty.resistGauge) = (slot, 1);
                }
                // Level 2 holds the widths of levels 0 and 1, one and two times expGauge, so Held
                // counts 3 * expGauge plus the gauge. Totals make a drop across levels a plain
                // subtraction.
                var before = penalties.Select(Held).ToList();
                var staged = penalties.Select(p => $"{item.storeName} at level {p.penaltyLevel} gauge {p.penaltyGauge}").ToList();
                // AP is refilled for each batch, so that repeated uses do not run out and the
                // charge can be compared with a full turn's AP.
                fighter.AP = PlayerableChar.ApPerTurn;
                if (Hud.Flow != HudFlow.Item) player.Press("아이템");
                player.Press(item.storeName);

                Assert.Equal(PlayerableChar.ApPerTurn - item.ap, fighter.AP);
                foreach (var (penalty, held, slot) in penalties.Zip(before, Enumerable.Range(0, letters.Length)))
                {
                    Assert.True(penalty.penaltyGauge >= 0 && penalty.penaltyGauge < penalty.GetMaxGauge(), staged[slot]);
                    // Level 1 with an empty gauge holds expGauge; taking off a smaller amount must
                    // leave level 0 with expGauge - amount. A treatment larger than the total
                    // stops at 0.
                    Assert.True(Math.Max(0, held - amount) == Held(penalty),
                        $"{staged[slot]}: {held} held, {Held(penalty)} left");
                    // Resistance was staged with a different level for each virus, so a treatment
                    // that touched or mixed them up would show.
                    Assert.Equal((slot, 1), (penalty.resistLevel, penalty.resistGauge));
                }
            }
        }
    }

    [Fact]
    public void InfoModeEndsWithItsPanel()
    {
        Start(1, 1);
        var wolf = Put(Monsters[0], 30, 32);
        player.Press("정보");
        player.Click(wolf.Object.Position + Vector3.UnitY / 2);
        Assert.True(player.Sees("Lv1 늑대"));
        Assert.NotEmpty(wolf.sightTileList);

        player.Press("사격");
        // Opening an order switches info mode off by itself, which must also clear the wolf's
        // displayed view.
        Assert.False(Battle.uiInfoMode);
        Assert.Empty(wolf.sightTileList);
        Assert.True(player.Sees("100%"));
    }

    [Fact]
    public void TheDeadLoseTheirBarsAndTheirPlaceAsTargetOrSelectedFighter()
    {
        Start(2, 3);
        // The wolves are copied to a list because the dead drop out of Monsters.
        var (fallen, heir, wolves) = (Squad[0], Squad[1], Monsters.ToList());
        foreach (var (wolf, x) in wolves.Zip([29, 30, 31])) Put(wolf, x, 31).monsterStats.currentHp = 1;
        player.Press("사격");
        var (target, spared) = (Hud.targetMonster!, Hud.monsterPanels[^1].monster);
        // Kills every wolf but the one in the last panel, the current target included, while the
        // aim is still open. The wait for target below would not end if target and spared were the
        // same wolf.
        foreach (var wolf in wolves.Except([spared])) wolf.GetDamage(heir, false);
        player.Press("발사");
        // Confirming on a dead target fires nothing and moves the aim to the survivor.
        Assert.Equal((false, spared), (fallen.IsBusy, Hud.targetMonster));

        fallen.GetDamage(1000);
        player.WaitUntil(() => fallen.IsDestroyed && target.IsDestroyed);
        Assert.Equal((heir, heir.characterStats.characterName, HudFlow.None), (Hud.selectedChar, Hud.nameText.Text, Hud.Flow));
        // Two bars remain, one for the surviving fighter and one for the spared wolf.
        Assert.Equal(2, Hud.CharacterUI.Children.Count);
        Assert.False(Hud.memberList[0].imageButton.Interactable);
    }

    [Fact]
    public void TheFirstBattleOpensWithTheTutorialWhichStopsAtBothEnds()
    {
        Start(1, 1, _ => Campaign.isBattleTutorial = false);
        Assert.False(player.CanPress("이전"));
        // The button is off on the first page, so the handler is called directly and must not go
        // below page 1. The same is done at page 9.
        Hud.battleTutorial.OnClickPrevPage();
        Assert.True(player.Sees("1 / 9") && Hud.isTutorial && Campaign.isBattleTutorial);
        for (int i = 0; i < 8; i++) player.Press("다음");
        Hud.battleTutorial.OnClickNextPage();
        Assert.True(player.Sees("9 / 9"));
        player.Press("전투로");
        player.Press("도움말");
        // Help opens at the first page again, not where the tutorial was left.
        Assert.True(player.Sees("1 / 9"));
    }

    [Fact]
    public void AnIdleStepAllocatesNothing()
    {
        Start(4, 4, squad => squad[0].virusPenalty["B"].penaltyLevel = 1);
        player.Press("정보");
        // Lets opening effects and first-time allocations pass before the count begins.
        player.Wait(2);
        // The counter covers the calling thread alone, so tests running on other threads do not
        // disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        player.Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    static float Alpha(PlayerableChar fighter) => Hud.GetFlotingInfo(fighter)!.Object.Get<UiGroup>().Alpha;

    /// <summary>
    /// Counts active direct children; dots that are switched off stay in the list and are left out.
    /// </summary>
    static int Lit(Dots dots) => dots.Object.Children.Count(dot => dot.Active);
}
