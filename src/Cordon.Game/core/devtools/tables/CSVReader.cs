using System.Text.RegularExpressions;

namespace Cordon.Game.DevTools;

public static class CSVReader
{
    /// <summary>A comma outside quotes.</summary>
    const string SPLIT_RE = """,(?=(?:[^"]*"[^"]*")*(?![^"]*"))""";

    const string LINE_SPLIT_RE = "\r\n|\n\r|\n|\r";

    static readonly char[] TRIM_CHARS = ['"'];

    /// <summary>
    /// The rows of a text resource, by the column names of its first line. A line with no first value is skipped.
    /// </summary>
    public static List<Dictionary<string, string>> Read(string file)
    {
        var lines = Regex.Split(Resources.Load<TextResource>(file).Text, LINE_SPLIT_RE)
            .Select(line => Regex.Split(line, SPLIT_RE)).ToList();
        var rows = new List<Dictionary<string, string>>();
        foreach (string[] values in lines.Skip(1).Where(values => values[0] != ""))
        {
            rows.Add([]);
            foreach (var (column, value) in lines[0].Zip(values)) rows[^1][column] = value.Trim(TRIM_CHARS).Replace("\\", "");
        }
        return rows;
    }
}
