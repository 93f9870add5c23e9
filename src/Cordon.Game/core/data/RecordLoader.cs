using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cordon.Game;

/// <summary>Reads files that each hold a JSON array of records. Any mistake in one stops the load and names the file.</summary>
sealed class RecordLoader(string root)
{
    static readonly JsonLoadSettings NoRepeatedFields =
        new() { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error };

    readonly Dictionary<DataRecord, string> fileOf = [];

    readonly JsonSerializer serializer = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        Converters = { new PictureByPath() },
    };

    public void Load<T>(string folder, Dictionary<string, T> records) where T : DataRecord
    {
        foreach (var file in Resources.LoadAll<TextResource>($"{root}/{folder}"))
        {
            Blaming(file.FileName, () =>
            {
                foreach (var json in JArray.Parse(file.Text, NoRepeatedFields))
                {
                    var record = json.ToObject<T>(serializer);
                    if (record is not { Key.Length: > 0 }) throw new FormatException($"Record {json.Path} has no key.");
                    records.Add(record.Key, record);
                    fileOf[record] = file.FileName;
                }
            });
        }
    }

    /// <summary>Further work on loaded records, whose failure is also a mistake in the record's file.</summary>
    public void ForEach<T>(IEnumerable<T> records, Action<T> work) where T : DataRecord
    {
        foreach (var record in records) Blaming($"{fileOf[record]}, {record.id}", () => work(record));
    }

    public void CheckIds<T>(IEnumerable<T> records, Func<T, IEnumerable<string>> idsOf, Func<string, bool> exists)
        where T : DataRecord => ForEach(records, record =>
    {
        if (idsOf(record).FirstOrDefault(id => !exists(id)) is { } id) throw new KeyNotFoundException($"There is no '{id}'.");
    });

    static void Blaming(string place, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (error is JsonException or FormatException or ArgumentException or KeyNotFoundException)
        {
            throw new InvalidDataException($"{place}: {error.Message}", error);
        }
    }

    sealed class PictureByPath : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type type) => type == typeof(Picture);

        public override object? ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer) =>
            serializer.Deserialize<string>(reader) is { } path ? Resources.Load<Picture>(path) : null;

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
