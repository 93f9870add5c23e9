using System.Diagnostics;

namespace Cordon.Tests;

/// <summary>An X server of a test's own, exactly as large as the game's window.</summary>
sealed class VirtualDisplay : IDisposable
{
    const string Arguments = "-displayfd 1 -screen 0 1280x720x24 -nolisten tcp -noreset";

    readonly Process server = Process.Start(
        new ProcessStartInfo("Xvfb", Arguments) { RedirectStandardOutput = true })!;

    public VirtualDisplay() => Name = ":" + server.StandardOutput.ReadLine();

    public string Name { get; }

    public void Xdotool(string command)
    {
        using var tool = new Launch(Name, "xdotool", command.Split(' '));
        Assert.Equal(0, tool.Finish().Code);
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}

/// <summary>A test that needs X, and so is skipped on other systems.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
}

/// <summary>A table of cases that needs X.</summary>
sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
}
