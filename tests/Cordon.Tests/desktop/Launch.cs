using System.Diagnostics;

namespace Cordon.Tests;

/// <summary>A program that a test runs, and all that it printed.</summary>
sealed class Launch : IDisposable
{
    readonly Process process;
    readonly Task<string> output, errors;

    /// <param name="display">The X display to use; none to run without any.</param>
    public Launch(string? display, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = start.Environment["XDG_RUNTIME_DIR"] = null;
        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    public bool HasExited => process.HasExited;

    /// <summary>Runs one of the programs that are built along with the tests.</summary>
    public static Launch Of(string project, string? display, params string[] arguments) =>
        new(display, "dotnet", [Path.Combine(AppContext.BaseDirectory, project + ".dll"), .. arguments]);

    public (int Code, string Output, string Errors) Finish(int limitSeconds = 60)
    {
        Assert.True(process.WaitForExit(limitSeconds * 1000), $"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }
}
