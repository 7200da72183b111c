/*
 * Converts values with Json.Write and Json.Read; the byte methods go through the text methods, so
 * both forms carry the same JSON, and keys pass through unchanged.
 */
using System.Text;

namespace ZNTA;

/// <summary>Values as JSON text, or as that text's UTF-8 bytes.</summary>
public sealed class JsonSerializer : ISerializer
{
    public string ConvertKey(string key) => key;

    public string SerializeToString<T>(T value) => Json.Write(value);

    public T? DeserializeFromString<T>(string valueStr) => Json.Read<T>(valueStr);

    public byte[] SerializeToBytes<T>(T value) => Encoding.UTF8.GetBytes(SerializeToString(value));

    public T? DeserializeFromBytes<T>(byte[] data) => DeserializeFromString<T>(Encoding.UTF8.GetString(data));
}
