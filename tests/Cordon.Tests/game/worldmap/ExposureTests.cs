namespace Cordon.Tests;

public sealed class ExposureTests : WorldMapFixture
{
    static VirusPenalty Infection(int key) => Campaign.currentSquad[key].virusPenalty[Driver.Laboratory.virusType];

    [Fact]
    public void DrivingIntoAZoneDosesThePassengersUntilTheyAreHome()
    {
        Enter(prepare: () => Campaign.Unseat(4));
        Driver.DriveToLaboratory();
        player.WaitUntil(() => Infection(0).penaltyGauge > 0, 3);
        Assert.All([1, 2, 3], key => Assert.True(Infection(key).penaltyGauge > 0));
        Assert.Equal(0, Infection(4).penaltyGauge);
        Assert.True(player.Sees("바이러스 구역"));

        Driver.DriveTo(Geography.Start);
        int gauge = Infection(0).penaltyGauge;
        player.Wait(5);
        Assert.Equal((0, gauge), (Campaign.virusLevel, Infection(0).penaltyGauge));
    }

    [Theory]
    [InlineData(1, new[] { 0, 0, 0, 1, 0, 0 })]
    [InlineData(2, new[] { 0, 0, 1, 2, 1, 0 })]
    [InlineData(3, new[] { 0, 1, 2, 3, 2, 0 })]
    public void TheBandIsTheNumberOfZonesAroundTheTruck(int zones, int[] bands)
    {
        EnterQuietMap(zones);
        Assert.Equal(bands, Array.ConvertAll([110, 90, 70, 40, 70, 110], distance => BandAt(distance)));
    }

    [Fact]
    public void DosesComeEveryTwoSecondsByThePassengersOwnLevelAndANewBandRestartsTheCount()
    {
        EnterQuietMap(zones: 3);
        var infection = Infection(0);
        infection.penaltyLevel = 2;
        int dose = 3 * infection.virus.virusGauge - infection.CurrentReduction;
        (float, float, int)[] stays = [(90, 1.9f, 0), (90, 0.2f, 1), (90, 1.5f, 1), (70, 1.9f, 1), (70, 0.2f, 2)];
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
        Assert.Equal([1, 0, 1], Array.ConvertAll([40, 110, 40], distance => BandAt(distance)));
        player.Wait(2.2f);
        Assert.True(Infection(0).penaltyGauge > 0);
    }

    void EnterQuietMap(int zones)
    {
        int seed = 0;
        do Enter(seed++);
        while (Driver.Laboratory.ZoneCount != zones);
        Map.monsterPool.Object.StopRoutines();
    }

    int BandAt(float distance)
    {
        var lab = Driver.Laboratory.Object.Position;
        Truck.Warp(lab - lab.Unit() * distance);
        player.Step();
        return Campaign.virusLevel;
    }
}
