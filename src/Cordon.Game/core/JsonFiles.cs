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

    /// <exception cref="JsonException">The file holds no such object, in either form.</exception>
    public static T Read<T>(string path, bool binary) where T : class
    {
        using JsonReader reader = binary
            ? new BsonDataReader(new MemoryStream(Files.ReadBytes(path)))
            : new JsonTextReader(new StringReader(Files.ReadText(path)));
        try
        {
            return new JsonSerializer { CheckAdditionalContent = true }.Deserialize<T>(reader)
                ?? throw new JsonSerializationException($"{path} holds no {typeof(T).Name}.");
        }
        // The binary reader meets an unknown type byte or a short file with these, not with its own exceptions.
        catch (Exception error) when (error is ArgumentOutOfRangeException or EndOfStreamException)
        {
            throw new JsonSerializationException($"{path} is damaged: {error.Message}", error);
        }
    }
}
