using System.Runtime.CompilerServices;

namespace Cordon.Engine;

/// <summary>Developer output. Nothing is written, or even formatted, until somebody listens.</summary>
public static class Log
{
    public static Action<string>? Diagnostics { get; set; }
    public static Action<string>? Errors { get; set; }

    public static void Debug(string line) => Diagnostics?.Invoke(line);

    public static void Debug(ref Line line)
    {
        if (line.Wanted) Debug(line.Finish());
    }

    public static void Error(string line) => Errors?.Invoke(line);

    /// <summary>An interpolated line that costs nothing while diagnostics are off. Its holes are then not evaluated.</summary>
    [InterpolatedStringHandler]
    public ref struct Line
    {
        DefaultInterpolatedStringHandler text;

        public Line(int literalLength, int formattedCount, out bool wanted)
        {
            Wanted = wanted = Diagnostics is not null;
            if (wanted) text = new(literalLength, formattedCount);
        }

        internal bool Wanted { get; }

        public void AppendLiteral(string value) => text.AppendLiteral(value);
        public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);
        internal string Finish() => text.ToStringAndClear();
    }
}
