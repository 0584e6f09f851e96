using System.Text;

namespace Tandrel.Services;

/// <summary>An array of texts as one text: joined by "|", with a backslash before any "|" or backslash inside them.</summary>
internal static class TextList
{
    private const char SEPARATOR = '|';
    private const char ESCAPE = '\\';

    /// <summary>One empty text is written as a lone backslash, to tell it from no texts at all.</summary>
    public static string Join(string?[] texts) => texts is [null or ""]
        ? $"{ESCAPE}"
        : string.Join(SEPARATOR, texts.Select(text => text?.Replace(@"\", @"\\").Replace("|", @"\|")));

    public static string[] Split(string joined)
    {
        if (joined.Length == 0)
        {
            return [];
        }

        List<StringBuilder> texts = [new()];
        for (var i = 0; i < joined.Length; i++)
        {
            if (joined[i] == SEPARATOR)
            {
                texts.Add(new StringBuilder());
            }
            else if (joined[i] != ESCAPE || ++i < joined.Length)
            {
                texts[^1].Append(joined[i]);
            }
        }

        return [.. texts.Select(text => text.ToString())];
    }
}
