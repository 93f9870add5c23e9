using System.Reflection;
using System.Runtime.CompilerServices;

namespace Cordon.Desktop;

/// <summary>
/// Compiles the game's methods on a spare core while the title shows. Otherwise a scene's first load is mostly that.
/// </summary>
public static class Precompiler
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Start() => new Thread(CompileAll) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    static void CompileAll()
    {
        Assembly[] projects = [typeof(Runtime).Assembly, typeof(Content.GameContent).Assembly, typeof(Game.SceneNames).Assembly];
        var methods = projects.SelectMany(project => project.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);
        foreach (var method in methods) RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
