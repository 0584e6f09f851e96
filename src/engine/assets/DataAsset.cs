using System.Text;

namespace Engine;

/// <summary>A run of bytes that may be text.</summary>
public sealed class DataAsset(byte[] bytes)
{
    public byte[] Bytes => bytes;

    public string Text => Encoding.UTF8.GetString(bytes);
}
