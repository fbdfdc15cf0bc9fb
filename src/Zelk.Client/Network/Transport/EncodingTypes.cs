namespace Zelk.Client.Network;

/// <summary>The encodings in which bytes may be handed to a send.</summary>
public enum EncodingTypes
{
    UTF7,
    UTF8,
    UTF32,
    ASCII,
    Unicode,
    BigEndianUnicode,
    Default,
}
