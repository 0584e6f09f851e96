using System.Text;

namespace Tamrel.Json;

// The text form.
public partial class TamJSONItem
{
    private const string Indent = "   ";

    public static TamJSONItem? LoadFromFileAsText(string aFileName) => File.Exists(aFileName)
        ? TamJSON.Parse(string.Concat(File.ReadLines(aFileName)))
        : throw new FileNotFoundException($"TamJSONItem LoadFromTextFile: File `{aFileName}` not found.");

    public static string Escape(string? aText) => new StringBuilder(aText)
        .Replace("\\", @"\\").Replace("\"", "\\\"")
        .Replace("\b", @"\b").Replace("\t", @"\t").Replace("\n", @"\n").Replace("\f", @"\f").Replace("\r", @"\r")
        .ToString();

    /// <summary>The compact form, on one line.</summary>
    public override string ToString() => nameof(TamJSONItem);

    /// <summary>The indented form; the prefix is the indentation of the item's own line.</summary>
    public virtual string Export(string aPrefix = "") => nameof(TamJSONItem);

    public void SaveToFileAsText(string aFileName) => SaveFile(aFileName, Encoding.UTF8.GetBytes(Export() + Environment.NewLine));

    private protected static string Quote(string aText) => $"\"{Escape(aText)}\"";

    private protected static string Compact(char aOpen, IEnumerable<string?> aChildren, char aClose)
    {
        using var level = Nesting.Enter();
        return $"{aOpen} {string.Join(", ", aChildren)} {aClose}";
    }

    /// <param name="aChildren">Gives the children's texts for the indentation of their lines.</param>
    private protected static string Indented(
        char aOpen, Func<string, IEnumerable<string?>> aChildren, char aClose, string aPrefix)
    {
        using var level = Nesting.Enter();
        string indent = aPrefix + Indent;
        return $"{aOpen}{string.Join(", ", aChildren(indent).Select(child => $"\n{indent}{child}"))}\n{aPrefix}{aClose}";
    }

    /// <summary>Takes the finished bytes, so that a document that cannot be written leaves the old file whole.</summary>
    private static void SaveFile(string aFileName, byte[] aBytes)
    {
        new FileInfo(aFileName).Directory?.Create();
        File.WriteAllBytes(aFileName, aBytes);
    }
}
