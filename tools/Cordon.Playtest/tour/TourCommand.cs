/*
 * Defines the "tour" command, which walks the chosen tours in a window of the given size, saves a
 * PNG for each stop and prints the faults. Create parses the options and opens the window; Run
 * then collects pictures and faults and turns them into the exit code.
 */
using System.CommandLine;
using Cordon.Desktop;

namespace Cordon.Playtest;

static class TourCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var only = new Option<string[]>("--only") { Description = "Walk only the tours whose names start with this" };
        var size = new Option<string>("--size") { Description = "The window's size", DefaultValueFactory = _ => "1280x720" };
        var cheap = new Option<bool>("--cheap") { Description = "Draw as on software OpenGL" };
        var command =
            new Command("tour", "Walk through every screen, check it and save a picture of it") { folder, only, size, cheap };
        command.SetAction(given =>
        {
            // "1280x720" becomes 1280 and 720; the x must be lower case, and a part that is no
            // number throws.
            int[] pixels = Array.ConvertAll(given.GetValue(size)!.Split('x'), int.Parse);
            string[] wanted = given.GetValue(only) is { Length: > 0 } names ? names : [""];
            using var window = new GameWindow(new(pixels[0], pixels[1]), given.GetValue(cheap) ? Quality.Cheap : Quality.Fine);
            Screen.Size = new(pixels[0], pixels[1]);
            // Case is ignored, so "pub" picks PubTour. The query is lazy: each tour is created
            // only when the loop in Run reaches it.
            var tours = Tour.All.Where(tour =>
                wanted.Any(name => tour.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase)));
            return Run(tours, window, given.GetValue(folder)!);
        });
        return command;
    }

    static int Run(IEnumerable<Tour> tours, GameWindow window, DirectoryInfo folder)
    {
        folder.Create();
        int stops = 0;
        var faults = new List<string>();
        foreach (var tour in tours)
        {
            // Stop calls this before it audits the screen, so a screen with faults has its picture
            // too.
            faults.AddRange(tour.Run(stop =>
            {
                File.WriteAllBytes(Path.Combine(folder.FullName, stop + ".png"), window.Capture());
                stops++;
            }));
        }
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{stops} pictures in {folder.FullName}, {faults.Count} faults");
        // Zero pictures also count as failure, so an --only that matches no tour does not pass.
        return faults.Count == 0 && stops > 0 ? 0 : 1;
    }
}
