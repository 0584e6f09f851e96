/*
 * Checks that numbers written as text under a chosen decimal mark and minus sign come back
 * unchanged, and that reading gives the same result whichever mark is in use. The two culture
 * tests call UseCulture before NumberText, since the written text depends on it.
 */
using Tamrel.Utils;

namespace Tamrel.Tests;

public class NumberTextTests : FrameworkTest
{
    [Theory]
    [MemberData(nameof(NumberCultures))]
    public void NumbersAreWrittenInTheDevicesCultureAndReadBack(string decimalMark, string minus)
    {
        UseCulture(decimalMark, minus);
        Assert.Equal(Local("0.3333333"), NumberText.Format(1f / 3f));
        Assert.Equal(Local("0.333333333333333"), NumberText.Format(1d / 3d));
        // Negative zero is written as a plain 0, without a sign.
        Assert.Equal(Local("-1.5 1E-05 0"), NumberText.Format(new Vector3(-1.5f, 1e-5f, -0f)));

        float[] values = [-1.5f, 1e-5f, -2.5e-20f, 1.25e20f, 1234.5f, float.NegativeInfinity];
        Assert.Equal(values, NumberText.ParseFloats(NumberText.Format(values)));
        Assert.Equal(-1e300, NumberText.ParseDouble(NumberText.Format(-1e300)));
        Assert.Equal([int.MinValue, 7], NumberText.ParseInts(NumberText.Format([int.MinValue, 7])));

        // The replacement reaches the exponent's minus as well, so 1E-05 also takes the culture's
        // sign.
        string Local(string text) => text.Replace(".", decimalMark).Replace("-", minus);
    }

    [Theory]
    [InlineData("1,5", 1.5f, 0)]
    [InlineData("1.5", 1.5f, 0)]
    [InlineData(" +12 ", 12f, 12)]
    [InlineData("$3-", -3f, 0)]
    [InlineData("1e3", 1000f, 0)]
    [InlineData("(2)", 0f, 0)]
    [InlineData("1,234.5", 0f, 0)]
    [InlineData("12abc", 0f, 0)]
    [InlineData(null, 0f, 0)]
    public void ReadingIsTheSameUnderEitherDecimalMark(string? text, float real, int whole) => Assert.All([".", ","], mark =>
    {
        UseCulture(mark);
        Assert.Equal((real, whole), (NumberText.ParseFloat(text), NumberText.ParseInt(text)));
    });

    [Fact]
    public void VectorsWithTooFewPartsReadAsNeutral()
    {
        // The double space makes an empty second part, which reads as 0; the 2 behind it is not
        // taken for Y.
        Assert.Equal(new Vector2(1, 0), NumberText.ParseVector2("1  2"));
        Assert.Equal(Vector3.Zero, NumberText.ParseVector3("1 2"));
        Assert.Equal(Quaternion.Identity, NumberText.ParseQuaternion(""));
    }
}
