using System.Globalization;
using Tamrel.Core;

namespace Tamrel.Tests;

/// <summary>A world whose frames pump the framework, with a journal for calls and the process-wide settings restored.</summary>
public abstract class FrameworkTest : WorldTest
{
    private readonly CultureInfo _originalCulture = CultureInfo.CurrentCulture;

    protected FrameworkTest()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        new SceneObject("Pump").Add<Pump>();
    }

    /// <summary>A decimal mark and a minus sign each: the plain ones, a decimal comma, and a culture's own minus.</summary>
    public static TheoryData<string, string> NumberCultures => new() { { ".", "-" }, { ",", "-" }, { ",", "\u2212" } };

    protected List<string> Journal { get; } = [];

    public override void Dispose()
    {
        CultureInfo.CurrentCulture = _originalCulture;
        TDebug.verbosity = TDebug.editorVerbosity = Verbosity.Normal;
        (TDebug.enabled, TDebug.stripHtmlTags) = (true, false);
        base.Dispose();
    }

    /// <summary>Made by hand, so that the tests do not depend on which cultures are installed.</summary>
    protected static void UseCulture(string decimalMark, string minus = "-")
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = decimalMark;
        culture.NumberFormat.NumberGroupSeparator = decimalMark == "," ? "." : ",";
        culture.NumberFormat.NegativeSign = minus;
        CultureInfo.CurrentCulture = culture;
    }

    /// <summary>What was journalled since the last call, or only during the action, joined by blanks.</summary>
    protected string Drain(Action? during = null)
    {
        if (during is not null)
        {
            Journal.Clear();
            during();
        }

        string drained = string.Join(' ', Journal);
        Journal.Clear();
        return drained;
    }

    /// <summary>What each of the next frames journals, joined by bars.</summary>
    protected string Frames(int count) => string.Join('|', Enumerable.Range(0, count).Select(_ => Drain(() => Host.Step())));

    private sealed class Pump : Component
    {
        protected override void OnUpdate() => TamEngine.Execute();
    }
}
