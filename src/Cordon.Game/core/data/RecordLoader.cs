using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cordon.Game;

/// <summary>
/// Reads files that each hold a JSON array of records. Any mistake in one stops the load with an
/// <see cref="InvalidDataException"/> whose message is one line that names the file and the record.
/// </summary>
sealed class RecordLoader(ResourceLibrary library, string root)
{
    static readonly JsonLoadSettings NoRepeatedFields =
        new() { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error };

    readonly Dictionary<DataRecord, string> fileOf = [];
    readonly Dictionary<string, List<string>> filesIn = [];

    JsonSerializer Serializer => field ??= new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        Converters = { new PictureByPath(library) },
    };

    public void Load<T>(string folder, Dictionary<string, T> records) where T : DataRecord
    {
        var files = filesIn[folder] = [];
        foreach (var file in library.InFolder($"{root}/{folder}").OfType<TextResource>())
        {
            files.Add(file.FileName);
            var array = Blaming(file.FileName, () => JArray.Parse(file.Text, NoRepeatedFields));
            foreach (var (index, json) in array.Index())
            {
                string place = $"{file.FileName}, {NameOf(json, index)}";
                // The code never expects null in a record: a field left out keeps its default, one set to null is a mistake.
                var record = Blaming(place, () => NullIn(json) is { } hole
                    ? throw new FormatException($"{hole.Path} is null.")
                    : json.ToObject<T>(Serializer));
                Blaming(place, () =>
                {
                    if (record is not { Key.Length: > 0 }) throw new FormatException("The record has no key.");
                    if (!records.TryAdd(record.Key, record)) throw new FormatException($"'{record.Key}' is there twice.");
                });
                fileOf[record!] = file.FileName;
            }
        }
    }

    /// <summary>Further work on loaded records, whose failure is also a mistake in the record's file.</summary>
    public void ForEach<T>(IEnumerable<T> records, Action<T> work) where T : DataRecord
    {
        foreach (var record in records) Blaming($"{fileOf[record]}, {record.id}", () => work(record));
    }

    /// <summary>A rule for each record, which names the field that breaks it.</summary>
    public void Check<T>(IEnumerable<T> records, Func<T, string?> broken) where T : DataRecord => ForEach(records, record =>
    {
        if (broken(record) is { } what) throw new FormatException(what);
    });

    public void CheckIds<T>(IEnumerable<T> records, Func<T, IEnumerable<string>> idsOf, Func<string, bool> exists)
        where T : DataRecord => Check(records, record => idsOf(record).FirstOrDefault(id => !exists(id)) is { } id
            ? $"There is no '{id}'."
            : null);

    /// <summary>The keys that the code asks for by name. A missing one is a mistake in the folder's files.</summary>
    public void Require<T>(
        string folder, Dictionary<string, T> records, IEnumerable<string> keys, string neededBy = "the game")
    {
        if (keys.FirstOrDefault(key => !records.ContainsKey(key)) is { } missing)
            Require(folder, false, $"record '{missing}'", neededBy);
    }

    public void Require(string folder, bool present, string what, string neededBy = "the game")
    {
        if (present) return;
        string files = filesIn.GetValueOrDefault(folder) is [_, ..] names ? string.Join(", ", names) : $"{root}/{folder}";
        throw new InvalidDataException($"{files}: There is no {what}, which {neededBy} needs.");
    }

    static JToken? NullIn(JToken json) => json is JContainer container
        ? container.Descendants().FirstOrDefault(token => token.Type == JTokenType.Null)
        : json.Type == JTokenType.Null ? json : null;

    static string NameOf(JToken json, int index) =>
        json is JObject record && (record["id"] ?? record["name"]) is JValue { Value: string key } ? key : $"record {index + 1}";

    static T Blaming<T>(string place, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception error) when (error is JsonException or FormatException or ArgumentException or KeyNotFoundException
            or OverflowException)
        {
            throw new InvalidDataException($"{place}: {OneLine(error.Message)}", error);
        }
    }

    static void Blaming(string place, Action work) => Blaming(place, () =>
    {
        work();
        return 0;
    });

    static string OneLine(string text) =>
        string.Join(' ', text.Split('\n', '\r').Select(line => line.Trim()).Where(line => line != ""));

    sealed class PictureByPath(ResourceLibrary library) : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type type) => type == typeof(Picture);

        public override object? ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer) =>
            serializer.Deserialize<string>(reader) is { } path
                ? library.Find(path) as Picture ?? throw new KeyNotFoundException($"There is no picture at '{path}'.")
                : null;

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
