using System.Runtime.InteropServices;
using System.Text;

namespace Engine;

/// <summary>
/// Tells an ordinary file from the other things that a name can stand for, without opening it: opening a pipe waits for
/// its other end, for ever if need be, and opening a device may do anything at all.
/// </summary>
public static unsafe class FileKinds
{
    private const int CurrentFolder = -100;
    private const uint TypeOnly = 1;
    private const int StatusBytes = 256;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int OrdinaryFile = 0x8000;

    // The one call whose answer is laid out alike on every processor that Linux runs on.
    private static readonly delegate* unmanaged[Cdecl]<int, byte*, int, uint, byte*, int> s_status = FindStatus();

    /// <summary>
    /// Whether the path, its links followed, names an ordinary file or nothing at all. A name that cannot be looked at
    /// counts as one, since opening it will then say why; where the system cannot be asked, only a folder is told apart.
    /// </summary>
    public static bool IsFileOrNothing(string path)
    {
        if (s_status == null)
        {
            return !Directory.Exists(path);
        }

        byte* status = stackalloc byte[StatusBytes];
        fixed (byte* name = Encoding.UTF8.GetBytes(Path.GetFullPath(path) + '\0'))
        {
            return s_status(CurrentFolder, name, 0, TypeOnly, status) != 0
                || (*(ushort*)(status + ModeOffset) & TypeBits) == OrdinaryFile;
        }
    }

    private static delegate* unmanaged[Cdecl]<int, byte*, int, uint, byte*, int> FindStatus() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint library)
        && NativeLibrary.TryGetExport(library, "statx", out nint export)
            ? (delegate* unmanaged[Cdecl]<int, byte*, int, uint, byte*, int>)export
            : null;
}
