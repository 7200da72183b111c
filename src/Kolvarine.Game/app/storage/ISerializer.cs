namespace ZNTA;

/// <summary>Turns values into text or bytes and back.</summary>
public interface ISerializer
{
    string ConvertKey(string key);

    string SerializeToString<T>(T value);

    T? DeserializeFromString<T>(string valueStr);

    byte[] SerializeToBytes<T>(T value);

    T? DeserializeFromBytes<T>(byte[] data);
}
