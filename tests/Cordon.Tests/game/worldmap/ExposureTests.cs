/*
 * Checks how the laboratory's zones infect the passengers, both on a real drive and with the truck
 * set down at exact distances. A dose is the virus gauge times the passenger's penalty level plus
 * one, less the resistance, and Raised picks those for whom that is above 0. Since the seed
 * decides the layout, EnterQuietMap searches for a map that suits the test, and BandAt then moves
 * the truck and reads the band.
 */
namespace Cordon.Tests;

public sealed class ExposureTests : WorldMapFixture
{
    static VirusPenalty Infection(int key) => Campaign.currentSquad[key].virusPenalty[Driver.Laboratory.virusType];

    /// <summary>Passengers whose gauge a dose raises; a strong resistance keeps a gauge at 0.</summary>
    static List<int> Raised(params int[] keys) =>
        [.. keys.Where(key => Infection(key) is var infection
            && infection.virus.virusGauge * (infection.penaltyLevel + 1) > infection.CurrentReduction)];

    [Fact]
    public void DrivingIntoAZoneDosesThePassengersUntilTheyAreHome()
    {
        // Passenger 4 stays in the squad without a seat, as the one whose gauge must not move.
        Enter(prepare: () => Campaign.Unseat(4));
        Driver.DriveToLaboratory();
        var raised = Raised(0, 1, 2, 3);
        Assert.True(raised.Count >= 2);
        player.WaitUntil(() => Infection(raised[0]).penaltyGauge > 0, 3);
        Assert.All(raised, key => Assert.True(Infection(key).penaltyGauge > 0));
        Assert.All([4, .. new[] { 0, 1, 2, 3 }.Except(raised)], key => Assert.Equal(0, Infection(key).penaltyGauge));
        Assert.True(player.Sees("바이러스 구역"));

        Driver.DriveTo(Geography.Start);
        // Five seconds would hold two more doses, so an equal gauge shows that dosing has stopped
        // and that nothing heals on the way.
        int gauge = Infection(raised[0]).penaltyGauge;
        player.Wait(5);
        Assert.Equal((0, gauge), (Campaign.virusLevel, Infection(raised[0]).penaltyGauge));
    }

    /// <summary>
    /// More zones reach further out: at 85 the band is 0 with one zone, 1 with two and 2 with
    /// three.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 0, 0, 1, 0, 0 })]
    [InlineData(2, new[] { 0, 0, 1, 2, 1, 0 })]
    [InlineData(3, new[] { 0, 1, 2, 3, 2, 0 })]
    public void TheBandIsTheNumberOfZonesAroundTheTruck(int zones, int[] bands)
    {
        EnterQuietMap(zones);
        Assert.Equal(bands, Array.ConvertAll([140, 115, 85, 40, 85, 140], distance => BandAt(distance)));
    }

    [Fact]
    public void DosesComeEveryTwoSecondsByThePassengersOwnLevelAndANewBandRestartsTheCount()
    {
        EnterQuietMap(zones: 3);
        var infection = Infection(0);
        infection.penaltyLevel = 2;
        // Level 2 gives the factor 3, from the level plus one.
        int dose = 3 * infection.virus.virusGauge - infection.CurrentReduction;
        (float, float, int)[] stays = [(115, 1.9f, 0), (115, 0.2f, 1), (115, 1.5f, 1), (85, 1.9f, 1), (85, 0.2f, 2)];
        // At 115 the first dose falls between 1.9 and 2.1 s, and at 3.6 s it is still the only
        // one. Without a restart at 85 the second would come within the next 1.9 s; it comes only
        // after 2.
        foreach (var (distance, seconds, doses) in stays)
        {
            BandAt(distance);
            player.Wait(seconds);
            Assert.Equal(doses * dose, infection.penaltyGauge);
        }
    }

    [Fact]
    public void ATruckThatSkimsTheBorderIsStillDosed()
    {
        EnterQuietMap(zones: 1);
        int key = Raised(0, 1, 2, 3, 4)[0];
        // The truck is outside for a single step, which must not keep the dose from coming.
        Assert.Equal([1, 0, 1], Array.ConvertAll([40, 110, 40], distance => BandAt(distance)));
        player.Wait(2.2f);
        Assert.True(Infection(key).penaltyGauge > 0);
    }

    void EnterQuietMap(int zones)
    {
        int seed = 0;
        // Loads one map after another until the zone count fits and at least one passenger can be
        // infected at all.
        do Enter(seed++);
        while (Driver.Laboratory.ZoneCount != zones || Raised(0, 1, 2, 3, 4).Count == 0);
        // Keeps the pool from releasing monsters that could interrupt the waits.
        Map.monsterPool.Object.StopRoutines();
    }

    int BandAt(float distance)
    {
        var lab = Driver.Laboratory.Object.Position;
        // The point lies on the line from the laboratory towards the origin. The step after the
        // warp lets the game update the level before it is read.
        Truck.Warp(lab - lab.Unit() * distance);
        player.Step();
        return Campaign.virusLevel;
    }
}
