using Sorvi.Audio;

namespace Tandrel.Tests;

public sealed class SavableValueTests : WorldTest
{
    private const string True = "AAEAAAD/////AQAAAAAAAAAEAQAAAA5TeXN0ZW0uQm9vbGVhbgEAAAAHbV92YWx1ZQABAQs=";
    private const string One = "AAEAAAD/////AQAAAAAAAAAEAQAAAA1TeXN0ZW0uU2luZ2xlAQAAAAdtX3ZhbHVlAAsAAIA/Cw==";

    [Fact]
    public void AFirstReadStoresTheDefaultInTheStandardBinaryForm()
    {
        Assert.True(new SavableValue<bool>("flag", true).Value);
        Assert.Equal(1, new SavableValue<float>("level", 1).Value);
        Assert.Equal((True, One), (Prefs.GetString("flag"), Prefs.GetString("level")));
    }

    [Fact]
    public void EveryWriteIsStoredAndAnnounced()
    {
        Prefs.SetString("level", One);
        var level = new SavableValue<float>("level", 0.5f);
        List<float> previous = [];
        level.OnChanged += () => previous.Add(level.PrevValue);
        level.Value = MathF.PI;
        level.Value = MathF.PI;
        Assert.Equal([0.5f, MathF.PI], previous);
        Assert.Equal(MathF.PI, new SavableValue<float>("level", 0).Value);
    }

    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("not base64!", 0.85f, 1)]
    [InlineData("aGVsbG8=", 0.85f, 1)]
    [InlineData(True, 0.85f, 1)]
    public void AnEmptyTextIsZeroAndAnUnusableOneIsTheDefaultWithOneWarning(string stored, float expected, int warnings)
    {
        Prefs.SetString("level", stored);
        var level = new SavableValue<float>("level", 0.85f);
        Assert.Equal((expected, expected), (level.Value, level.Value));
        Assert.Equal(warnings, Warnings.Count());
    }

    [Fact]
    public void NoDamagedOrCutStreamThrows()
    {
        byte[] sound = Convert.FromBase64String(One);
        for (int at = 0; at < sound.Length; at++)
        {
            for (int damage = 0; damage <= byte.MaxValue; damage++)
            {
                Read([.. sound[..at], (byte)damage, .. sound[(at + 1)..]]);
            }

            Assert.Equal(0.85f, Read(sound[..Math.Max(at, 1)]));
        }

        static float Read(byte[] stream)
        {
            Prefs.SetString("level", Convert.ToBase64String(stream));
            return new SavableValue<float>("level", 0.85f).Value;
        }
    }
}
