/*
 * Checks what TDebug lets through at each verbosity, how it dresses messages in rich text, and
 * what a dropped message costs. Tests set TDebug's static switches, log a few messages, and
 * compare the entries the host received. Editor messages have a verbosity of their own, so the
 * tests set both levels where it matters.
 */
namespace Tamrel.Tests;

public class LoggerTests : FrameworkTest
{
    /// <summary>
    /// The prefix that messages sent through TDebug.Important carry.
    /// </summary>
    private const string Star = "<b><color=#f4c560><size=14>★ </size></color></b>";

    [Theory]
    [InlineData(Verbosity.Verbose, "verbose log forced warning error")]
    [InlineData(Verbosity.Normal, "log forced warning error")]
    [InlineData(Verbosity.ErrorsAndWarnings, "forced warning error")]
    [InlineData(Verbosity.Errors, "forced error")]
    [InlineData(Verbosity.None, "forced")]
    public void EachLevelLetsItsKindsThrough(Verbosity level, string expected)
    {
        (TDebug.verbosity, TDebug.editorVerbosity) = (level, Verbosity.None);
        TDebug.Verbose("verbose");
        TDebug.Log("log");
        // A forced message passes even at Verbosity.None.
        TDebug.LogForce("forced");
        TDebug.Warning("warning");
        TDebug.Error("error");
        // Editor verbosity is None in all cases, so this must stay out whatever the main level is.
        TDebug.Editor.Warning("editor");
        // The condition holds, so nothing is logged.
        TDebug.Assert(true, "assert", aBreak: false);
        // The master switch outranks even LogForce.
        TDebug.enabled = false;
        TDebug.LogForce("disabled");

        Assert.Equal(expected, string.Join(' ', Logged));
        Assert.Equal(expected.Contains("error") ? ["error"] : [], Host.TakeErrors());
        Assert.Equal(expected.Contains("warning") ? ["warning"] : [], Warnings);
    }

    [Fact]
    public void MessagesAreDressedInRichTextUnlessTagsAreStripped()
    {
        var subject = new SceneObject();
        TDebug.editorVerbosity = Verbosity.Verbose;
        TDebug.Warning("m", "[S]", subject);
        // The colour may come with or without the leading #, and the tag gets exactly one.
        TDebug.Log("m", aHexColor: "ff0000");
        TDebug.Important.Log("m", aHexColor: "#ff0000");
        TDebug.Important.High("m", "s");
        // The editor's grey wins over the colour passed here.
        TDebug.Editor.Verbose("m", aHexColor: "ff0000");
        TDebug.stripHtmlTags = true;
        // Stripping takes out the caller's own tags along with the added ones, while the star and
        // the arrow remain as plain text.
        TDebug.Important.High("<i>m</i>", "s");

        Assert.Equal(
            [
                "<color=#6b854a>[S]</color> ► m",
                "<color=#ff0000>m</color>",
                Star + "<b><color=#ff0000>m</color></b>",
                Star + "<size=14><b><color=#785814>s</color> ► m</b></size>",
                "<color=#666666>[Editor] m</color>",
                "★ s ► m",
            ],
            Host.Entries.Select(entry => entry.Message));
        Assert.Same(subject, Host.Entries[0].Subject);
    }

    /// <summary>
    /// The list is passed as an object, and turning it into text would allocate. Zero bytes show
    /// that the message is dropped before any text is built.
    /// </summary>
    [Fact]
    public void AFilteredMessageAllocatesNothing() => Assert.Equal(0, AllocatedBy(() => TDebug.Verbose(Journal, "[Sender]")));
}
