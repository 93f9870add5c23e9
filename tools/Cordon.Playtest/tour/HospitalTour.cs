/*
 * Shows the hospital's treatment screen without patients, then with one opened from a prepared
 * roster.
 */
namespace Cordon.Playtest;

sealed class HospitalTour : Tour
{
    protected override void Walk()
    {
        using (var newcomer = new Player(SceneNames.Bunker))
        {
            newcomer.Enter(BunkerKinds.Hospital);
            newcomer.Press("치료");
            Stop("hospital-empty");
        }
        using var player = new Player(SceneNames.Bunker, prepare: RosterPlay.EnlistVeterans);
        player.Enter(BunkerKinds.Hospital);
        player.Press("치료");
        var cards = player.Hub.hospitalMgr.characterObjs;
        // The second card is only ticked and the first is opened, so the roster must hold at least
        // two.
        player.Press(cards[1].ticked);
        player.Press(cards[0]);
        player.Press("P바이러스");
        Stop("hospital-patient");
    }
}
