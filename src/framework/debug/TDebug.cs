/*
 * Funnels its logging methods through Write, which asks CompileMessage for the text and passes it
 * to the engine's log at the matching level. CompileMessage filters first, then builds the rich
 * text in one static builder that has to be empty again when it returns. The static switches are
 * read on each call, so a change applies from the next message on.
 */
using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Tamrel;

/// <summary>The application's logger: filters by verbosity, dresses messages in rich text and hands them to the log.</summary>
public static partial class TDebug
{
    /// <summary>Which of the engine's logs a message goes to.</summary>
    public enum LogKind
    {
        Normal,
        Warning,
        Error,
    }

    /// <summary>A composed message, or a failure if it was filtered out.</summary>
    public readonly record struct LogResult(bool success, string? message);

    public static Verbosity verbosity = Verbosity.Normal;
    public static Verbosity editorVerbosity = Verbosity.Normal;
    public static bool enabled = true;
    public static bool stripHtmlTags;

    /// <summary>
    /// Anything above this value gets the star and bold, which is why the high level can be 0.
    /// </summary>
    private const int NoImportance = -1;
    private const int HighImportance = 0;
    private const int PlainImportance = 1;

    private const string _editorPrefix = "[Editor] ";
    private const string _verboseColor = "<color=#666666>";
    private const string _senderColor = "<color=#6b854a>";
    private const string _senderColorImportant = "<color=#785814>";
    private const string _verboseSenderColor = "<color=#6b854a>";
    private const string _star = "<b><color=#f4c560><size=14>★ </size></color></b>";

    /// <summary>
    /// Reused by successive messages, so CompileMessage must leave it empty.
    /// </summary>
    private static readonly StringBuilder _stringBuilder = new();

    /// <summary>
    /// Matches whatever stands between angle brackets, so stripping also removes such text from the
    /// caller's own message. The star character itself stays.
    /// </summary>
    [GeneratedRegex("<[^>]*>", RegexOptions.Multiline)]
    private static partial Regex _tagRegex { get; }

    public static void Log(object? aMessage, object? aSender = null, SceneObject? aContext = null, string? aHexColor = null) =>
        Write(LogKind.Normal, aMessage, aSender, aContext, aHexColor);

    public static void LogForce(
        object? aMessage, object? aSender = null, SceneObject? aContext = null, string? aHexColor = null) =>
        Write(LogKind.Normal, aMessage, aSender, aContext, aHexColor, aForce: true);

    public static void Verbose(object? aMessage, object? aSender = null, SceneObject? aContext = null) =>
        Write(LogKind.Normal, aMessage, aSender, aContext, aIsVerbose: true);

    public static void Warning(object? aMessage, object? aSender = null, SceneObject? aContext = null) =>
        Write(LogKind.Warning, aMessage, aSender, aContext);

    public static void Error(object? aMessage, object? aSender = null, SceneObject? aContext = null) =>
        Write(LogKind.Error, aMessage, aSender, aContext);

    /// <summary>Pauses an attached debugger when the condition is <b>true</b>. It logs nothing and the caller goes on.</summary>
    public static void Assert(
        bool aCondition, string aMessage, object? aSender = null, SceneObject? aContext = null, bool aBreak = true)
    {
        if (aCondition && enabled && aBreak && Debugger.IsAttached)
        {
            Debugger.Break();
        }
    }

    /// <summary>
    /// Composes without writing, so a caller can use the text elsewhere. Tags close in the reverse
    /// of the order they open: importance, then colour, with the sender's own colour closed before
    /// the message. A plain important "hi" from "Foo" gives the star, a bold opening, Foo in its
    /// colour, the arrow, hi and the bold closing.
    /// </summary>
    public static LogResult CompileMessage(
        int aImportance, bool aIsEditor, LogKind aLogKind, object? aSender, object? aMessage, bool aIsVerbose,
        string? aHexColor, bool aForce)
    {
        // The enabled flag is tested apart from the verbosity, so force cannot override it. The
        // default result has success false and a null message.
        if (!enabled || !Passes(aIsEditor ? editorVerbosity : verbosity, aLogKind, aIsVerbose, aForce))
        {
            return default;
        }

        // Taken before the shared builder is touched, in case a ToString logs or throws.
        string? sender = aSender?.ToString();
        string? message = aMessage?.ToString();
        bool isImportant = aImportance > NoImportance;
        var text = _stringBuilder;

        if (isImportant)
        {
            text.Append(_star).Append(aImportance == HighImportance ? "<size=14><b>" : "<b>");
        }

        bool isColored = OpenColor(text, aIsVerbose, aHexColor);
        if (aIsEditor)
        {
            text.Append(_editorPrefix);
        }

        if (sender is not null)
        {
            text.Append(isImportant ? _senderColorImportant : aIsVerbose ? _verboseSenderColor : _senderColor);
            text.Append(sender).Append("</color> ► ");
        }

        // A null message appends nothing, yet the result still succeeds and an empty or merely
        // decorated line is logged.
        text.Append(message).Append(isColored ? "</color>" : null);
        if (isImportant)
        {
            text.Append(aImportance == HighImportance ? "</b></size>" : "</b>");
        }

        string composed = text.ToString();
        // Without this the next message would begin with the text of this one.
        text.Clear();
        return new LogResult(true, stripHtmlTags ? _tagRegex.Replace(composed, "") : composed);
    }

    /// <summary>
    /// The Verbosity members are not declared in order of strictness, so each is matched by name,
    /// not compared by value. Force matters only from ErrorsAndWarnings on and for None: at Normal
    /// a verbose message is dropped even when forced.
    /// </summary>
    private static bool Passes(Verbosity aLevel, LogKind aKind, bool aIsVerbose, bool aForce) => aLevel switch
    {
        Verbosity.Verbose => true,
        Verbosity.Normal => !aIsVerbose,
        Verbosity.ErrorsAndWarnings => aForce || aKind != LogKind.Normal,
        Verbosity.Errors => aForce || aKind == LogKind.Error,
        _ => aForce,
    };

    /// <summary>
    /// Tells the caller whether a colour tag was opened and so has to be closed. Verbose grey wins
    /// over a given colour.
    /// </summary>
    private static bool OpenColor(StringBuilder aText, bool aIsVerbose, string? aHexColor)
    {
        if (aIsVerbose)
        {
            aText.Append(_verboseColor);
            return true;
        }

        if (string.IsNullOrEmpty(aHexColor))
        {
            return false;
        }

        // Accepts the colour with or without its hash: "ff0000" and "#ff0000" yield the same tag.
        aText.Append(aHexColor[0] == '#' ? "<color=" : "<color=#").Append(aHexColor).Append('>');
        return true;
    }

    private static void Write(
        LogKind aKind, object? aMessage, object? aSender, SceneObject? aContext, string? aHexColor = null,
        int aImportance = NoImportance, bool aIsEditor = false, bool aIsVerbose = false, bool aForce = false)
    {
        var result = CompileMessage(aImportance, aIsEditor, aKind, aSender, aMessage, aIsVerbose, aHexColor, aForce);
        // A filtered message ends here. An empty string is not null, so it goes on to the log.
        if (result is not { success: true, message: { } text })
        {
            return;
        }

        var level = aKind switch
        {
            LogKind.Warning => LogLevel.Warning,
            LogKind.Error => LogLevel.Error,
            _ => LogLevel.Info,
        };
        Engine.Log.Write(level, text, aContext);
    }
}
