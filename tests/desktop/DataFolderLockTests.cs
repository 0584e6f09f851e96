/*
 * Checks that a data folder can be held only once at a time, and that a path where no folder can
 * be made still yields a lock and not null. Each test works inside a temporary folder that Dispose
 * deletes.
 */
namespace Desktop.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lock-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AFolderIsHeldUntilItIsLetGo()
    {
        string folder = Path.Combine(_folder, "not made yet");
        using (DataFolderLock? first = DataFolderLock.Take(folder))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.Take(folder));
        }

        using DataFolderLock? again = DataFolderLock.Take(folder);
        Assert.NotNull(again);
    }

    [Fact]
    public void AFolderThatCannotBeMadeDoesNotKeepTheGameClosed()
    {
        string file = Path.Combine(_folder, "file");
        // A file now has this name, so no folder can be made at the path.
        File.WriteAllText(file, "");
        using DataFolderLock? taken = DataFolderLock.Take(file);
        Assert.NotNull(taken);
    }
}
