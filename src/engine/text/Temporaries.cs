using SkiaSharp;

namespace Engine.Text;

/// <summary>
/// Holds the Skia objects that a picture makes while it is painted, and frees them on its thread once it is painted.
/// </summary>
/// <remarks>
/// A Skia wrapper frees its native object in a finalizer, and a call on it does not keep it alive. A temporary that nothing
/// references once its handle is read, such as a link of a chain of path operations, could otherwise be freed in the middle
/// of a call by a collection that another thread starts.
/// </remarks>
public static class Temporaries
{
    [ThreadStatic]
    private static List<SKObject>? _held;

    /// <summary>Answers with what it is given, which now belongs to the picture being painted on this thread.</summary>
    public static T Keep<T>(T made) where T : SKObject
    {
        (_held ?? throw new InvalidOperationException("Skia objects are kept only while a picture is painted.")).Add(made);
        return made;
    }

    /// <summary>Paints, then frees whatever the painting kept.</summary>
    internal static void Paint(Drawing drawing, SKCanvas canvas)
    {
        List<SKObject> held = [];
        (List<SKObject>? outer, _held) = (_held, held);
        try
        {
            drawing.Paint(canvas);
        }
        finally
        {
            _held = outer;
            held.ForEach(made => made.Dispose());
        }
    }
}
