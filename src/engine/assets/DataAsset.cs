using System.Text;

namespace Engine;

/// <summary>A named run of bytes that may be text.</summary>
public sealed class DataAsset(string name, byte[] bytes)
{
    public string Name => name;

    public byte[] Bytes => bytes;

    public string Text => Encoding.UTF8.GetString(bytes);
}
