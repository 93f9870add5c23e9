/*
 * Touching a tagged zone stores that zone and its laboratory and restarts the count. From then on
 * each VirusUpdate turns the truck's distance into a band and passes it to Expose, which counts
 * time, doses the passengers and publishes a changed band. Leaving the outermost active zone sets
 * the band to 0, and the zone itself is forgotten a moment later.
 */
namespace Cordon.Game;

/// <summary>Doses the passengers while the truck, which carries this component, is inside a laboratory's zones.</summary>
public sealed class GetVirusPenalty : Component
{
    const float TickSeconds = 1, ZoneMemorySeconds = 0.2f;
    const int TicksPerDose = 2;

    public required CreateLabArea createLabArea;
    public required VirusData virusData;
    public bool isPlayerIn;

    /// <summary>The band that is applied: 0 outside, and one more for each zone that holds the truck.</summary>
    public int step;

    /// <summary>
    /// Kept after the truck has left, because SetBand(0) needs its letter to clear the right virus.
    /// </summary>
    LaboratoryInfo? labInfo;
    SceneObject? virusZone;
    float timer;
    int turnTimer;
    bool executeOnce;

    public void VirusUpdate()
    {
        if (!isPlayerIn || virusZone is null) return;
        // Measured flat, so height does not count. Band 0 matches no case and leaves the last band
        // standing until the contact ends.
        switch (labInfo?.BandAt((virusZone.Position - Object.Position).Flat().Length()))
        {
            case 3: Level3Penalty(); break;
            case 2: Level2Penalty(); break;
            case 1: Level1Penalty(); break;
        }
    }

    /// <summary>
    /// Also runs when the truck touches an inner zone, so the time towards the next dose starts
    /// again there.
    /// </summary>
    public void PenaltyStart()
    {
        (timer, turnTimer, executeOnce) = (0, 0, false);
        Log.Debug("플레이어가 들어왔습니다.");
        Log.Debug($"바이러스 종류 : {Letter}");
    }

    public void PenaltyEnd()
    {
        // Lets one stay end only once; PenaltyStart arms it again.
        if (executeOnce) return;
        executeOnce = true;
        Log.Debug("플레이어가 나갔습니다.");
        SetBand(0);
    }

    public void Level3Penalty() => Expose(3);

    public void Level2Penalty() => Expose(2);

    public void Level1Penalty() => Expose(1);

    public IEnumerator<Wait> VirusZoneNull()
    {
        yield return Wait.Seconds(ZoneMemorySeconds);

        // A truck that skims the border may be back inside by now.
        if (!isPlayerIn) virusZone = null;
    }

    protected override void OnContactBegan(Collider other)
    {
        if (!WorldTags.VirusZones.Contains(other.Object.Tag)) return;
        (virusZone, labInfo, isPlayerIn) = (other.Object, other.Object.FindAbove<LaboratoryInfo>(), true);
        PenaltyStart();
    }

    protected override void OnContactEnded(Collider other)
    {
        foreach (var lab in createLabArea.laboratoryObjs)
        {
            // Leaving an inner zone is no exit: the truck is still inside the outermost one, and
            // the distance gives the lower band.
            if (other != createLabArea.maxVirusZone[lab.laboratoryNum]) continue;
            isPlayerIn = false;
            PenaltyEnd();
            Run(VirusZoneNull());
        }
    }

    string Letter => labInfo?.virusType ?? "";

    void Expose(int band)
    {
        timer += Clock.Delta;
        // What exceeds the second is dropped. With steps of 0.3 s a tick comes at 1.2 s, and a
        // dose after two ticks, at 2.4 s.
        if (timer > TickSeconds) (timer, turnTimer) = (0, turnTimer + 1);
        if (turnTimer >= TicksPerDose)
        {
            turnTimer = 0;
            Dose(PlayerDataMgr.Instance);
        }

        // A new band starts the count afresh, but only after a dose that fell due in this same
        // call.
        if (step == band) return;
        Log.Debug($"플레이어가 구역{band}에 들어왔습니다.");
        SetBand(band);
        (timer, turnTimer) = (0, 0);
    }

    // The strength of a dose goes by how ill each passenger already is, not by the band.
    void Dose(PlayerDataMgr data)
    {
        foreach (int key in data.boardingSquad.Values)
        {
            var passenger = data.currentSquad[key];
            if (string.IsNullOrEmpty(passenger.character.name)) return;
            var penalty = passenger.virusPenalty[Letter];
            penalty.Calculation(penalty.penaltyLevel + 1, 1, 1);
        }
    }

    void SetBand(int band)
    {
        // Change works out the worst band from currentVirus, so the new band must be written
        // first.
        PlayerDataMgr.Instance.virusLevel = virusData.currentVirus[Letter] = step = band;
        virusData.Change();
    }
}
