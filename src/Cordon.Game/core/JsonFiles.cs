using Newtonsoft.Json;
using Newtonsoft.Json.Bson;

namespace Cordon.Game;

/// <summary>An object as a whole file, in JSON or in its binary form.</summary>
static class JsonFiles
{
    public static void Write(string path, object data, bool binary)
    {
        var bytes = new MemoryStream();
        using (JsonWriter writer = binary ? new BsonDataWriter(bytes) : new JsonTextWriter(new StreamWriter(bytes)))
            new JsonSerializer().Serialize(writer, data);
        Files.Replace(path, bytes.ToArray());
    }

    public static T Read<T>(string path, bool binary) where T : class
    {
        using JsonReader reader = binary
            ? new BsonDataReader(new MemoryStream(Files.ReadBytes(path)))
            : new JsonTextReader(new StringReader(Files.ReadText(path)));
        return new JsonSerializer { CheckAdditionalContent = true }.Deserialize<T>(reader)
            ?? throw new JsonSerializationException($"{path} holds no {typeof(T).Name}.");
    }
}
