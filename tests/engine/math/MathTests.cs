/*
 * Checks the conventions of the math types that other code builds on: the handedness and order of
 * rotations, curves, colours and seeded random numbers.
 */
namespace Engine.Tests;

public class MathTests
{
    [Fact]
    public void RotationsAreLeftHandedAndApplyZThenXThenY()
    {
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near.Equal(-Vector3.Up, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // The rightmost factor acts first, so the product reads Z, then X, then Y.
        Near.Equal(
            Quaternion.Euler(0, 50, 0) * Quaternion.Euler(20, 0, 0) * Quaternion.Euler(0, 0, 70), Quaternion.Euler(20, 50, 70));
    }

    [Theory]
    [InlineData(20, 50, 70)]
    [InlineData(-90, -45, 0)]
    [InlineData(90, 30, 80)]
    [InlineData(170, 359, -10)]
    public void EulerAnglesAndLookRotationsGiveTheRotationBack(float x, float y, float z)
    {
        // At an x of 90 or -90, y and z turn about the same axis and many angles give one
        // rotation. So the rotations are compared, not the angles.
        Quaternion rotation = Quaternion.Euler(x, y, z);
        Near.Equal(rotation, Quaternion.Euler(rotation.EulerAngles));
        Near.Equal(rotation, Quaternion.LookRotation(rotation * Vector3.Forward, rotation * Vector3.Up));
        Near.Equal(rotation * Vector3.Forward, Quaternion.LookRotation(rotation * Vector3.Forward) * Vector3.Forward);
        // Opposite directions have no single axis between them, so FromTo has to choose one.
        Near.Equal(-Vector3.Up, Quaternion.FromTo(Vector3.Up, -Vector3.Up) * Vector3.Up);
    }

    /// <summary>
    /// At 2.5 the curve is three quarters of the way from 2 down to 0, which gives 0.5. Before the
    /// first key and after the last it keeps their values.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(2.5f, 0.5f)]
    [InlineData(9, 0)]
    public void ALinearCurveIsStraightBetweenKeysAndLevelBeyond(float time, float value) =>
        Assert.Equal(value, Curve.Linear((0, 0), (1, 2), (3, 0)).Evaluate(time), 1e-5f);

    /// <summary>
    /// Three digits are doubled, so f80 reads as FF8800. The last two of eight digits are the
    /// alpha.
    /// </summary>
    [Theory]
    [InlineData("#f80", 0xFF8800u, 1f)]
    [InlineData("#3FA2F500", 0x3FA2F5u, 0f)]
    [InlineData("Grey", 0x808080u, 1f)]
    public void ColoursAreReadAndSurviveHsv(string text, uint rgb, float alpha)
    {
        Assert.True(Color.TryParseHtml(text, out Color color));
        Assert.Equal(Color.Hex(rgb, alpha), color);
        (float hue, float saturation, float value) = color.ToHsv();
        // Hue, saturation and value carry no alpha, so it is put back before comparing.
        Color back = Color.FromHsv(hue, saturation, value).WithAlpha(alpha);
        Assert.True(Vector4.Distance(color.ToVector(), back.ToVector()) < 1e-5f);
        Assert.False(Color.TryParseHtml(text + "x", out _));
    }

    [Fact]
    public void ASeedRepeatsAndARangeIsEvenAndLeavesOutItsEnd()
    {
        Assert.Equal(Draw(7), Draw(7));
        Assert.NotEqual(Draw(7), Draw(8));
        Assert.Equal([-1, 0, 1], Draw(7).Distinct().Order());
        // 3000 draws over three values give about 1000 each. The seed is fixed, so the counts are
        // the same on every run.
        Assert.All(Draw(7).CountBy(value => value), count => Assert.InRange(count.Value, 900, 1100));

        static int[] Draw(int seed)
        {
            var source = new RandomSource(seed);
            return [.. Enumerable.Range(0, 3000).Select(_ => source.Range(-1, 2))];
        }
    }
}
