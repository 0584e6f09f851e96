/*
 * Checks the readers and writers against generated documents instead of fixed examples. Container
 * and Leaf build random trees, which are sent through each form and compared by AssertSame, or
 * damaged and read again. Both draw on one seeded generator, so the order of calls decides the
 * data: an added or removed draw changes all later documents. A last test holds every form to the
 * same nesting limit.
 */
using Tamrel.Json;

namespace Tamrel.Tests;

public class RandomDocumentTests : FrameworkTest
{
    /// <summary>
    /// Mixes structural characters, escapes, control characters, parts of numbers and literals, and
    /// non-ASCII letters, so that random text often comes close to real syntax.
    /// </summary>
    private const string Alphabet = "{}[]:,\"\\ \t\r\n\b\f\0-+.019eEutrfalsn/é★";

    private readonly Random _random = new(7);

    [Theory]
    [MemberData(nameof(NumberCultures))]
    public void DocumentsSurviveEveryForm(string decimalMark, string minus)
    {
        UseCulture(decimalMark, minus);
        for (int i = 0; i < 500; i++)
        {
            var document = Container(depth: 4);
            AssertSame(document, TamJSON.Parse(document.ToString())!);
            AssertSame(document, TamJSON.Parse(document.Export())!);
            AssertSame(document, TamJSONItem.LoadFromBase64(document.SaveToBase64()));
        }
    }

    [Fact]
    public void DamagedInputGivesADocumentOrAReadError()
    {
        for (int i = 0; i < 3000; i++)
        {
            var document = Container(depth: 3);
            string text = document.ToString();
            byte[] bytes = Convert.FromBase64String(document.SaveToBase64());
            // The cut is always shorter than the whole, since Next excludes its upper bound. Every
            // proper prefix must fail, because counts and lengths announce what should follow.
            Assert.Throws<EndOfStreamException>(() => Load(bytes[.._random.Next(bytes.Length)]));

            bytes[_random.Next(bytes.Length)] = (byte)_random.Next(256);
            Survives(() => Load(bytes));
            // Zero is listed three times to make small counts likelier, while 255 gives negative
            // or huge ones.
            Survives(() => Load(_random.GetItems<byte>([0, 0, 0, 1, 2, 3, 4, 5, 6, 7, 255], 30)));
            Survives(() => TamJSON.Parse(text[.._random.Next(text.Length)]));
            Survives(() => TamJSON.Parse(Text(40)));
        }

        // Whatever could be read must also be writable, hence the Export. EndOfStreamException
        // passes as an IOException; any other kind of failure fails the test.
        static void Survives(Func<TamJSONItem?> read) =>
            Assert.True(Xunit.Record.Exception(() => read()?.Export())
                is null or InvalidDataException or IOException or FormatException);
    }

    /// <summary>
    /// At 200,000 levels, unchecked recursion would overflow the stack and end the test process
    /// instead of failing one case.
    /// </summary>
    [Theory]
    [InlineData(Nesting.MaxDepth, true)]
    [InlineData(Nesting.MaxDepth + 1, false)]
    [InlineData(200_000, false)]
    public void ReadersAndWritersAgreeOnHowDeepADocumentMayBe(int depth, bool isAllowed)
    {
        var document = new TamJSONArray();
        for (int i = 1; i < depth; i++)
        {
            document = new TamJSONArray { document };
        }

        // Each level is an array tag and a count of one; the innermost holds an empty text. That
        // leaf does not count as a level.
        byte[] bytes = [.. Enumerable.Repeat<byte[]>([1, 1, 0, 0, 0], depth).SelectMany(level => level), 3, 0];
        Assert.All<Func<object?>>(
            [
                () => TamJSON.Parse(new string('[', depth)), () => Load(bytes),
                document.ToString, () => document.Export(), document.SaveToBase64,
            ],
            use => Assert.Equal(
                isAllowed ? null : "TamJSON: The document is nested deeper than 256 levels.",
                Xunit.Record.Exception(use)?.Message));
    }

    private static TamJSONItem Load(byte[] bytes) => TamJSONItem.LoadFromStream(new MemoryStream(bytes));

    private static void AssertSame(TamJSONItem expected, TamJSONItem actual)
    {
        // NumChildren has to match first, because Zip stops silently at the shorter list.
        Assert.Equal(
            (expected.GetType(), expected.Key, expected.Value, expected.NumChildren),
            (actual.GetType(), actual.Key, actual.Value, actual.NumChildren));
        foreach (var (expectedChild, actualChild) in expected.Children.Zip(actual.Children))
        {
            AssertSame(expectedChild, actualChild);
        }
    }

    private string Text(int longest) => _random.GetString(Alphabet, _random.Next(longest));

    private TamJSONItem Container(int depth)
    {
        TamJSONItem container = _random.Next(2) == 0 ? new TamJSONObject() : new TamJSONArray();
        for (int left = _random.Next(6); left > 0; left--)
        {
            // The text reader trims keys, so these begin and end with something solid.
            container.Add($"<{Text(5)}>", depth > 0 && _random.Next(3) == 0 ? Container(depth - 1) : Leaf());
        }

        return container;
    }

    private TamJSONData Leaf()
    {
        // Magnitudes stay below 5e28, so the cast to float cannot overflow.
        double number = (_random.NextDouble() - 0.5) * Math.Pow(10, _random.Next(-30, 30));
        return _random.Next(5) switch
        {
            0 => new(_random.Next(int.MinValue, int.MaxValue)),
            1 => new((float)number),
            2 => new(number),
            3 => new(number > 0),
            _ => new(Text(8)),
        };
    }
}
