/*
 * Awaits HeadStart.Begin with no current world, where any exception it throws fails the test.
 */
namespace Content.Tests;

public sealed class HeadStartTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(99)]
    public async Task EverythingIsMadeWithoutAWorldWhateverTheSaveSays(int levelIndex)
    {
        Assert.False(World.HasCurrent);
        await HeadStart.Begin(levelIndex);
    }
}
