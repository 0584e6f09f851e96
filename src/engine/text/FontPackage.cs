using System.Runtime.Loader;

namespace Engine.Text;

/// <summary>Takes a typeface file out of the font package that is embedded in this assembly.</summary>
internal static class FontPackage
{
    public static byte[] Read(string path)
    {
        using var package = typeof(FontPackage).Assembly.GetManifestResourceStream("FontPackage")!;
        var assembly = new AssemblyLoadContext(nameof(FontPackage)).LoadFromStream(package);
        using var reader = new BinaryReader(assembly.GetManifestResourceStream("!AvaloniaResources")!);

        // The archive is an index of (path, offset, size) entries, followed by the files.
        var filesStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (name, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (name == path)
            {
                reader.BaseStream.Position = filesStart + offset;
                return reader.ReadBytes(size);
            }
        }

        throw new FileNotFoundException("The font package holds no such typeface.", path);
    }
}
