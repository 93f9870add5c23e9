namespace Cordon.Tests;

public sealed class TourTests
{
    static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768), (1920, 1080)];

    public static TheoryData<string, int, int> Tours
    {
        get
        {
            var tours = new TheoryData<string, int, int>();
            foreach (var tour in Tour.All)
            {
                foreach (var (width, height) in Sizes) tours.Add(tour.Name, width, height);
            }
            return tours;
        }
    }

    /// <remarks>Among the faults: a button that a press brings up over the button pressed, in the window that it opened.</remarks>
    [Theory]
    [MemberData(nameof(Tours))]
    public void EveryScreenCanBeReachedAndIsWhole(string name, int width, int height)
    {
        Screen.Size = new(width, height);
        try
        {
            var faults = Tour.All.Single(tour => tour.Name == name).Run();
            Assert.True(faults.Count == 0, string.Join('\n', faults));
        }
        finally
        {
            Screen.Size = Screen.DesignSize;
        }
    }
}
