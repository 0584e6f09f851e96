/*
 * Turns text into a tree of items without recursion. Read feeds each character to ReadStructure,
 * which acts on structural marks and passes the rest to the token. A colon makes the token a key,
 * while a comma or closing bracket makes it a value of the current container. The stack holds the
 * containers still open, and _context is the one being filled. The position lives in a field, so a
 * reader serves for one pass over one text.
 */
using System.Globalization;

namespace Tamrel.Json;

/// <summary>Reads the text form in one tolerant pass: brackets need not match in kind, and stray words are dropped.</summary>
internal sealed class TextFormReader(string aText)
{
    private const int HexDigits = 4;

    private readonly Stack<TamJSONItem> _open = new();
    private readonly TextFormToken _token = new();
    /// <summary>
    /// Null until the first bracket opens, so values before it go nowhere and text without a
    /// container gives null.
    /// </summary>
    private TamJSONItem? _context;
    private string _keyName = "";
    private int _index;

    public TamJSONItem? Read()
    {
        while (_index < aText.Length)
        {
            ReadStructure(aText[_index++]);
        }

        return _context;
    }

    private void ReadStructure(char aCharacter)
    {
        switch (aCharacter)
        {
            case '"':
                ReadQuoted();
                break;
            case '\\':
                // Outside quotes a backslash is dropped together with the character after it.
                _index++;
                break;
            case ':':
                _keyName = _token.TakeKey();
                break;
            case ',':
                EndValue(_keyName);
                break;
            case '{':
                Open(new TamJSONObject());
                break;
            case '[':
                Open(new TamJSONArray());
                break;
            case '}' or ']':
                Close();
                break;
            default:
                _token.AppendBare(aCharacter);
                break;
        }
    }

    private void ReadQuoted()
    {
        _token.MarkQuoted();
        // The loop also consumes the closing quote. An escaped quote is taken by ReadEscape inside
        // the loop and so cannot end it.
        for (char next = NextQuoted(); next != '"'; next = NextQuoted())
        {
            // Raw line breaks inside quotes are dropped, but one written as an escape is kept,
            // because the test sees only the backslash.
            if (next is not ('\r' or '\n'))
            {
                _token.AppendQuoted(next == '\\' ? ReadEscape() : next);
            }
        }
    }

    private char NextQuoted() => _index < aText.Length
        ? aText[_index++]
        : throw new InvalidDataException("TamJSON Parse: Quotation marks seems to be missed up.");

    private char ReadEscape() => NextQuoted() switch
    {
        'b' => '\b',
        'f' => '\f',
        'n' => '\n',
        'r' => '\r',
        't' => '\t',
        'u' => ReadCharacterCode(),
        var itself => itself,
    };

    private char ReadCharacterCode()
    {
        _index += HexDigits;
        return _index <= aText.Length
            && ushort.TryParse(aText.AsSpan(_index - HexDigits, HexDigits), NumberStyles.AllowHexSpecifier, null, out ushort code)
            ? (char)code
            : throw new InvalidDataException("TamJSON Parse: A \\u escape needs four hexadecimal digits.");
    }

    private void Open(TamJSONItem aContainer)
    {
        _open.Push(aContainer);
        // The push comes first so that the count includes this container: the 256th passes and the
        // 257th throws.
        Nesting.Check(_open.Count);
        // The container joins its parent while still empty and is filled afterwards through
        // _context. The outermost one has no parent to join.
        _context?.Add(_keyName.Trim(), aContainer);
        _context = aContainer;
        _keyName = "";
        _token.Clear();
    }

    private void Close()
    {
        if (!_open.TryPop(out _))
        {
            throw new InvalidDataException("TamJSON Parse: To many closing brackets.");
        }

        // No comma follows the last value, so it is stored here, while _context is still the
        // closing container. In [1, 2] the comma adds 1 and the bracket adds 2.
        EndValue(_keyName.Trim());
        // After the outermost container closes, the context stays on it, and Read returns it.
        _context = _open.TryPeek(out var outer) ? outer : _context;
    }

    private void EndValue(string aKey)
    {
        // Null means nothing stood between two marks, as at the comma in [[1], 2] after the inner
        // bracket, so no empty item is added.
        if (_token.TakeValue() is { } value)
        {
            _context?.Add(aKey, value);
        }

        _keyName = "";
    }
}
