/*
 * Paints every picture on the sheet from sixteen threads at once while another thread keeps
 * forcing garbage collections. The work goes through OwnProcess.Run with two processors. Pictures
 * and letters are made ready on one thread first; then all the threads start, and they run until
 * one shared timer cancels them.
 */
using System.Runtime.CompilerServices;
using Content.Views;
using Engine.Text;

namespace Content.Tests;

public sealed class PicturePaintingTests
{
    private const int Painters = 16;
    private static readonly TimeSpan Length = TimeSpan.FromSeconds(20);

    [Fact]
    public void EveryPictureCanBePaintedOnManyThreadsWhileTheCollectorRuns() =>
        OwnProcess.Run(PaintWhileCollecting, processors: 2);

    private static void PaintWhileCollecting()
    {
        Drawing[] pictures = [.. EveryPicture()];

        // The logo's letters are read first, so that only painting goes on at once.
        foreach (char letter in "Tandrel")
        {
            _ = Font.Bold[letter];
        }

        using var time = new CancellationTokenSource(Length);
        Thread[] threads =
        [
            new(() =>
            {
                while (!time.IsCancellationRequested)
                {
                    GC.Collect();
                    GC.WaitForPendingFinalizers();
                }
            }),
            .. Enumerable.Range(0, Painters).Select(_ => new Thread(() =>
            {
                while (!time.IsCancellationRequested)
                {
                    // Each pass has an atlas of its own, so the painting threads share the
                    // pictures but no atlas.
                    var atlas = new Atlas(1024);
                    Array.ForEach(pictures, picture => atlas.Find(picture, pixelsPerUnit: 1));
                }
            })),
        ];
        Array.ForEach(threads, thread => thread.Start());
        Array.ForEach(threads, thread => thread.Join());
    }

    /// <summary>A picture is put on the sheet when the type that names it is first used.</summary>
    private static IEnumerable<Drawing> EveryPicture()
    {
        // Listing types does not run their static constructors. Without this loop Skin.Sheet would
        // lack the pictures of types that nothing has used yet.
        foreach (Type type in typeof(Skin).Assembly.GetTypes().Where(type => type.Namespace == typeof(Skin).Namespace))
        {
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        }

        return Skin.Sheet.Values.Select(art => art.Drawing);
    }
}
