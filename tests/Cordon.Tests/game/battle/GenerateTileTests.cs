/*
 * Sets the bench's two sliders, presses a generate button and checks which cells the new blocks
 * take.
 */
namespace Cordon.Tests;

public class GenerateTileTests
{
    [Theory]
    [InlineData("바닥 생성", 3, 4, 12, "Battle_Tile")]
    [InlineData("바닥 생성", 0, 4, 0, "Battle_Tile")]
    [InlineData("건물 생성", 2, 2, 4, "Battle_Building")]
    [InlineData("건물 생성", 3, 4, 10, "Battle_Building")]
    public void BlocksFillOrOutlineTheRectangle(string button, int width, int depth, int blocks, string name)
    {
        using var player = new Player(BattleBenches.Generator);
        foreach (var (slider, cells) in player.All<Slider>().Zip([width, depth])) player.Slide(slider, cells);
        int number = GenerateTile.count;
        player.Press(button);

        var generator = player.All<GenerateTile>()[^1];
        // Blocks stand half a cell off their cell's corner, so that offset is taken away to get
        // whole cells counted from zero.
        var cellsTaken = generator.parent!.Children.Select(block => block.Position - new Vector3(0.5f, -0.5f, 0.5f)).ToHashSet();
        Assert.Equal(($"{name} {number}", number + 1), (generator.Object.Name, GenerateTile.count));
        // A building is only an outline: 3 by 4 gives 12 cells less the 2 inside, hence 10.
        Assert.Equal(blocks, cellsTaken.Count);
        if (blocks > 0) Assert.Superset(new HashSet<Vector3> { Vector3.Zero, new(width - 1, 0, depth - 1) }, cellsTaken);
    }
}
