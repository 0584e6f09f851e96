/*
 * Offers two more sets of entry points to the logger, each a thin call to the shared Write with
 * different flags. Important messages obey the general verbosity and differ in their dressing,
 * while Editor messages switch to the editor verbosity and gain a prefix. The Force variants get
 * past a verbosity that would drop them, but not past a cleared enabled flag.
 */
namespace Tamrel;

public static partial class TDebug
{
    /// <summary>Messages marked with a star; the high ones are larger too.</summary>
    public static class Important
    {
        /// <summary>
        /// Counts as a normal message despite the star, so ErrorsAndWarnings, Errors and None drop
        /// it.
        /// </summary>
        public static void Log(
            object? aMessage, object? aSender = null, SceneObject? aContext = null, string? aHexColor = null) =>
            Write(LogKind.Normal, aMessage, aSender, aContext, aHexColor, PlainImportance);

        public static void LogForce(
            object? aMessage, object? aSender = null, SceneObject? aContext = null, string? aHexColor = null) =>
            Write(LogKind.Normal, aMessage, aSender, aContext, aHexColor, PlainImportance, aForce: true);

        public static void High(
            object? aMessage, object? aSender = null, SceneObject? aContext = null, string? aHexColor = null) =>
            Write(LogKind.Normal, aMessage, aSender, aContext, aHexColor, HighImportance);

        /// <summary>
        /// Combines the larger dressing with the force flag, so it still appears when the verbosity
        /// is None.
        /// </summary>
        public static void HighForce(
            object? aMessage, object? aSender = null, SceneObject? aContext = null, string? aHexColor = null) =>
            Write(LogKind.Normal, aMessage, aSender, aContext, aHexColor, HighImportance, aForce: true);
    }

    /// <summary>Messages for whoever authors content, filtered by <see cref="editorVerbosity"/>.</summary>
    public static class Editor
    {
        public static void Log(
            object? aMessage, object? aSender = null, SceneObject? aContext = null, string? aHexColor = null) =>
            Write(LogKind.Normal, aMessage, aSender, aContext, aHexColor, aIsEditor: true);

        public static void LogForce(
            object? aMessage, object? aSender = null, SceneObject? aContext = null, string? aHexColor = null) =>
            Write(LogKind.Normal, aMessage, aSender, aContext, aHexColor, aIsEditor: true, aForce: true);

        /// <summary>
        /// Passes only when the editor verbosity is Verbose. The verbose grey then takes precedence
        /// over aHexColor.
        /// </summary>
        public static void Verbose(
            object? aMessage, object? aSender = null, SceneObject? aContext = null, string? aHexColor = null) =>
            Write(LogKind.Normal, aMessage, aSender, aContext, aHexColor, aIsEditor: true, aIsVerbose: true);

        public static void Warning(object? aMessage, object? aSender = null, SceneObject? aContext = null) =>
            Write(LogKind.Warning, aMessage, aSender, aContext, aIsEditor: true);

        /// <summary>
        /// Not forced, so an editor verbosity of None silences even errors.
        /// </summary>
        public static void Error(object? aMessage, object? aSender = null, SceneObject? aContext = null) =>
            Write(LogKind.Error, aMessage, aSender, aContext, aIsEditor: true);
    }
}
