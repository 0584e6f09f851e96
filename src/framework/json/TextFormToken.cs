using System.Globalization;
using System.Text;

namespace Tamrel.Json;

/// <summary>The characters between two structural marks, which turn out to be a key, a value or nothing.</summary>
internal sealed class TextFormToken
{
    /// <summary>Everything quoted, and of the rest only digits and minus signs.</summary>
    private readonly StringBuilder _kept = new();

    /// <summary>Everything unquoted but white space, in case it spells a number or a truth value.</summary>
    private readonly StringBuilder _bare = new();

    private bool _isQuoted;

    public void MarkQuoted() => _isQuoted = true;

    public void AppendQuoted(char aCharacter) => _kept.Append(aCharacter);

    public void AppendBare(char aCharacter)
    {
        if (char.IsAsciiDigit(aCharacter) || aCharacter == '-')
        {
            _kept.Append(aCharacter);
        }

        if (!char.IsWhiteSpace(aCharacter))
        {
            _bare.Append(aCharacter);
        }
    }

    public string TakeKey()
    {
        string key = _kept.ToString();
        Clear();
        return key;
    }

    /// <summary>Null when there is no value, which a quoted empty text still is.</summary>
    public string? TakeValue()
    {
        string bare = _bare.ToString();
        string? value = !_isQuoted && IsLiteral(bare) ? bare.TrimStart('+')
            : _isQuoted || _kept.Length > 0 ? _kept.ToString()
            : null;
        Clear();
        return value;
    }

    public void Clear()
    {
        _kept.Clear();
        _bare.Clear();
        _isQuoted = false;
    }

    /// <summary>Integers are also tried in the device's culture, whose minus sign the writers use.</summary>
    private static bool IsLiteral(string aText) =>
        bool.TryParse(aText, out _)
        || int.TryParse(aText, CultureInfo.CurrentCulture, out _)
        || (aText.Any(char.IsAsciiDigit) && double.TryParse(aText, NumberStyles.Float, CultureInfo.InvariantCulture, out _));
}
