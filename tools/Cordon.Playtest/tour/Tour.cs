namespace Cordon.Playtest;

/// <summary>
/// A walk through the screens of one area of the game. Every subclass is found by itself and becomes part of the whole tour.
/// </summary>
public abstract class Tour
{
    readonly List<string> faults = [];
    Action<string>? photograph;
    string lastStop = "the first screen";

    public static IEnumerable<Tour> All => typeof(Tour).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
        .OrderBy(type => type.Name)
        .Select(type => (Tour)Activator.CreateInstance(type)!);

    public string Name => GetType().Name;

    /// <summary>Walks the tour and returns what is wrong with its screens.</summary>
    /// <param name="onStop">Is given the name of each stop, while the game stands there.</param>
    public List<string> Run(Action<string>? onStop = null)
    {
        photograph = onStop;
        ScreenAudit.PressFaulted = fault => faults.Add($"{lastStop}, a press: {fault}");
        try
        {
            Walk();
        }
        finally
        {
            ScreenAudit.PressFaulted = null;
        }
        return faults;
    }

    /// <summary>Launches one or more <see cref="Player"/>s, and calls <see cref="Stop"/> at each screen.</summary>
    protected abstract void Walk();

    /// <param name="name">The picture's file name, such as "bunker-pub".</param>
    protected void Stop(string name)
    {
        lastStop = name;
        photograph?.Invoke(name);
        faults.AddRange(ScreenAudit.Faults().Select(fault => $"{name}: {fault}"));
    }
}
