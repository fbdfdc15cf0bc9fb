namespace Zelk.Client.Network;

/// <summary>Reads and writes the protocol's frames.</summary>
public interface ISerializer
{
    T? Deserialize<T>(string json);

    byte[] Serialize(object obj);
}

/// <summary>Compact UTF-8 JSON by the rules of all bodies.</summary>
public sealed class DefaultJsonSerializer : ISerializer
{
    public T? Deserialize<T>(string json) => json.Deserialize<T>();

    public byte[] Serialize(object obj) => obj.Serialize().GetUTF8Bytes();
}
