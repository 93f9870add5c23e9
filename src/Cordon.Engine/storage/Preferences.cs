using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cordon.Engine;

/// <summary>Small values by key, kept between launches. Changes reach the disk on a flush, a scene change and exit.</summary>
public static class Preferences
{
    public const string FileName = "Preferences.json";

    static readonly Dictionary<string, (double Number, string? Text)> Values = [];
    static bool changed;

    static string FilePath => $"{Files.DataFolder}/{FileName}";

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key) => (int)Values.GetValueOrDefault(key).Number;

    public static float GetFloat(string key) => (float)Values.GetValueOrDefault(key).Number;

    public static string GetString(string key) => Values.GetValueOrDefault(key).Text ?? "";

    public static void Set(string key, double number) => Store(key, (number, null));

    public static void Set(string key, string text) => Store(key, (0, text));

    public static void DeleteAll()
    {
        changed |= Values.Count > 0;
        Values.Clear();
    }

    /// <summary>Writes the file if anything changed. A disk error reaches the caller, and the next flush tries again.</summary>
    public static void Flush()
    {
        if (!changed) return;
        var json = new JObject();
        foreach (var (key, (number, text)) in Values)
        {
            json[key] = text is not null ? text : number == (int)number ? new JValue((int)number) : new JValue(number);
        }
        Files.Replace(FilePath, json.ToString());
        changed = false;
    }

    internal static void TryFlush()
    {
        try
        {
            Flush();
        }
        catch (Exception error) when (Files.IsDiskError(error))
        {
            Log.Error($"The preferences were not written: {error.Message}");
        }
    }

    internal static void Reset()
    {
        Values.Clear();
        changed = false;
        try
        {
            if (!Files.Exists(FilePath)) return;
            foreach (var (key, value) in JObject.Parse(Files.ReadText(FilePath)))
            {
                // Anything but a number reads as NaN through the number getters, so that callers can tell.
                Values[key] = value!.Type is JTokenType.Integer or JTokenType.Float
                    ? ((double)value, null)
                    : (double.NaN, value.ToString());
            }
        }
        catch (Exception error) when (error is JsonException || Files.IsDiskError(error))
        {
            Log.Error($"The preferences were not read: {error.Message}");
        }
    }

    static void Store(string key, (double, string?) value)
    {
        changed |= !Values.TryGetValue(key, out var old) || old != value;
        Values[key] = value;
    }
}
