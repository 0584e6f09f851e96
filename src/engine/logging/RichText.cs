/*
 * Finds tags with one shared pattern, then either drops them or swaps them for terminal escapes.
 * Size tags have no escape and vanish in both cases.
 */
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>The bold, italic, size and colour tags that log messages may carry.</summary>
public static partial class RichText
{
    private const string Escape = "\e[";

    public static string Strip(string text) => Tags().Replace(text, "");

    /// <summary>The text with its tags turned into a terminal's escape sequences.</summary>
    public static string ToTerminal(string text)
    {
        Stack<string> colours = [];
        string coloured = Tags().Replace(text, tag => tag.Groups["name"].Value switch
        {
            "b" => Escape + "1m",
            "/b" => Escape + "22m",
            "i" => Escape + "3m",
            "/i" => Escape + "23m",
            "color" => Open(tag.Groups["value"].Value),
            "/color" => Close(),
            _ => "",
        });
        // Text without tags comes back unchanged; otherwise a final reset keeps an unclosed tag
        // from styling later output.
        return coloured == text ? text : coloured + Escape + "0m";

        string Open(string name)
        {
            Color.TryParseHtml(name.Trim('"'), out Color colour);
            colours.Push($"{Escape}38;2;{Color.ToByte(colour.R)};{Color.ToByte(colour.G)};{Color.ToByte(colour.B)}m");
            return colours.Peek();
        }

        // Drops the colour being closed and repeats the one around it: after blue inside red, red
        // resumes. With none left, 39 restores the default foreground.
        string Close() => colours.TryPop(out _) && colours.TryPeek(out string? outer) ? outer : Escape + "39m";
    }

    /// <summary>
    /// Other angle brackets stay as text, so "List&lt;int&gt;" survives.
    /// </summary>
    [GeneratedRegex("<(?<name>/?(?:b|i|color|size))(?:=(?<value>[^<>]*))?>")]
    private static partial Regex Tags();
}
