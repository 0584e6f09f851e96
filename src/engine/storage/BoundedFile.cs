using System.Text;

namespace Engine;

/// <summary>A file of lines that never outgrows a size: a full one becomes the single ".old" file beside it.</summary>
public sealed class BoundedFile(string path, long maxBytes) : IDisposable
{
    private FileStream? _stream;
    private bool _failed;

    /// <summary>If the file cannot be written, warns once and drops this line and all later ones.</summary>
    public void AppendLine(string line)
    {
        if (_failed)
        {
            return;
        }

        try
        {
            byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
            _stream ??= Open();
            if (_stream.Position > 0 && _stream.Position + bytes.Length > maxBytes)
            {
                _stream.Dispose();
                File.Move(path, path + ".old", overwrite: true);
                _stream = Open();
            }

            _stream.Write(bytes, 0, (int)Math.Min(bytes.Length, maxBytes));
        }
        catch (Exception failure) when (FileFailures.Covers(failure))
        {
            _failed = true;
            Log.Warning($"{Path.GetFileName(path)} cannot be written: {failure.Message}");
        }
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // A pipe under the name would hold up the game until something opened it to read.
        if (!FileKinds.IsFileOrNothing(path))
        {
            throw new IOException("It is not a file.");
        }

        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
    }
}
