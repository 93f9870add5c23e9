namespace Cordon.Playtest;

/// <summary>The orders of a battle, given through the HUD and the pointer. Each returns once it has been carried out.</summary>
public static class BattleOrders
{
    const float CameraSeconds = 0.5f;

    static BattleMgr Battle => BattleMgr.Instance;

    static BattleBasicWindow Hud => Battle.Hud;

    extension(Player player)
    {
        public void Select(PlayerableChar fighter)
        {
            player.Press(Hud.memberList.First(member => member.player == fighter));
            player.Wait(CameraSeconds);
        }

        /// <summary>Whether a double click would land on the marker without moving the camera.</summary>
        public bool CanPick(MoveTile marker) => player.CanReach(marker.Object.Position)
            && Physics.Cast(Ray.Through(Camera.Main.Object.Position, marker.Object.Position), BattleLayers.MoveMarkers)?.Object
            == marker.Object;

        /// <summary>With the markers on show, sets the selected fighter off. This one does not wait for the walk.</summary>
        public void SendTo(TileBase tile) => player.DoubleClick(tile.tileIdx + TileGrid.Lying);

        /// <summary>With the markers on show, walks to the tile; the facing is then still to be chosen.</summary>
        public void WalkTo(TileBase tile)
        {
            player.SendTo(tile);
            player.AwaitFighters();
        }

        /// <summary>Chooses the facing that is on offer, or else turns on the spot.</summary>
        public void Face(DirectionType side)
        {
            if (Hud.Flow != HudFlow.Facing) player.Press("방향");
            player.Press(BattleInfoPanel.CompassPoint(side));
        }

        public void FireAt(MonsterChar monster, bool isSalvo = false)
        {
            if (isSalvo) player.Press(Hud.genActionBtns[0].button);
            else player.Press("사격");
            player.Press(Hud.monsterPanels.First(row => row.monster == monster));
            player.Press(isSalvo ? "연사 시작" : "발사");
            player.AwaitFighters();
        }

        public void KeepWatch(DirectionType side)
        {
            player.Press("경계");
            player.Press("경계 시작");
            player.Face(side);
        }

        /// <summary>Ends the turn unless it has ended by itself, and waits for the next one or for the result.</summary>
        public void EndTurn()
        {
            if (Battle is { turn: BattleTurn.Player, IsChangingTurn: false }) player.Press(Hud.turnEndBtn);
            player.AwaitTurn();
        }

        public void AwaitTurn() =>
            player.WaitUntil(() => Battle is { IsOver: true } or { turn: BattleTurn.Player, IsChangingTurn: false }, 120);

        public void Retreat()
        {
            player.Press("후퇴");
            player.Press("후퇴하기");
        }

        void AwaitFighters() => player.WaitUntil(() => !Battle.playerMgr.IsAnyBusy, 120);
    }
}
