namespace Cordon.Tests;

public sealed class TourTests
{
    public static TheoryData<string> Tours => [.. Tour.All.Select(tour => tour.Name)];

    [Theory]
    [MemberData(nameof(Tours))]
    public void EveryScreenCanBeReachedAndIsWhole(string name)
    {
        var faults = Tour.All.Single(tour => tour.Name == name).Run();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
