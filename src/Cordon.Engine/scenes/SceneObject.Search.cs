namespace Cordon.Engine;

// Searches go depth first and take in inactive objects. "Get" insists on a result; "Find" may come back empty.
public sealed partial class SceneObject
{
    public T Get<T>() where T : class => Find<T>() ?? throw Missing<T>();

    public T GetBelow<T>() where T : class => FindBelow<T>() ?? throw Missing<T>();

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    /// <summary>On this object or its nearest ancestor that has one.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>On this object or its first descendant that has one.</summary>
    public T? FindBelow<T>() where T : class
    {
        var match = Find<T>();
        for (int i = 0; match is null && i < children.Count; i++) match = children[i].FindBelow<T>();
        return match;
    }

    /// <summary>Every such component on this object and under it.</summary>
    public List<T> AllBelow<T>() where T : class
    {
        var matches = new List<T>();
        Collect(matches);
        return matches;
    }

    /// <summary>This object or its first descendant that passes the test.</summary>
    public SceneObject? FindObject(Predicate<SceneObject> test)
    {
        var match = test(this) ? this : null;
        for (int i = 0; match is null && i < children.Count; i++) match = children[i].FindObject(test);
        return match;
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    void Collect<T>(List<T> matches) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) matches.Add(match);
        }
        foreach (var child in children) child.Collect(matches);
    }

    InvalidOperationException Missing<T>() => new($"'{Name}' has no {typeof(T).Name}.");
}
