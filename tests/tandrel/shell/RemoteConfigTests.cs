/*
 * Checks how values and decisions are looked up in a RemoteConfig that holds one plain setting and
 * one A/B test. The constructor puts it into a scene, and the tests then read it through static
 * methods. A debug key takes the place of the default value, and the warnings and errors show when
 * a lookup falls back.
 */
using Kestrov;

namespace Tandrel.Tests;

public sealed class RemoteConfigTests : VerboseTest
{
    private readonly Decision _a = new DecisionA();
    private readonly Decision _b = new DecisionB();

    public RemoteConfigTests() => new SceneObject().Add(new RemoteConfig
    {
        configs =
        [
            new() { kind = RemoteConfig.Kind.Config, name = "InterSetup", defaultValue = "7" },
            new()
            {
                kind = RemoteConfig.Kind.ABTest,
                name = "InterShow",
                defaultValue = "A",
                decisions = [new("A", _a), new("B", _b)],
            },
        ],
    });

    /// <summary>
    /// Parts are taken only if their number matches the array. In "abc/30" the first part is no
    /// number, so the default 1 stays and 30 is taken without a warning; "5" and "5/6/7" change
    /// nothing and warn.
    /// </summary>
    [Theory]
    [InlineData("0/45", 0, 45, false)]
    [InlineData("abc/30", 1, 30, false)]
    [InlineData("5", 1, 20, true)]
    [InlineData("5/6/7", 1, 20, true)]
    public void SplitValuesReplaceOnlyTheDefaultsTheyCan(string text, int first, int second, bool warns)
    {
        RemoteConfig.SetDebugKey(ConfigId.InterSetup, text);
        int[] values = [1, 20];
        RemoteConfig.GetConfigAsInt(ConfigId.InterSetup, '/', ref values);

        Assert.Equal([first, second], values);
        Assert.Equal(warns, Warnings.Any(warning => warning.EndsWith($"(value={text})")));
    }

    [Fact]
    public void AMissingItemIsAnErrorAndThenCountsAsEmpty()
    {
        string[] parts = ["kept"];
        List<string> errors = Host.TakeErrors(() =>
        {
            // The constructor sets up no item for InterFromLvl, so the number falls back to -1,
            // and the split below leaves its array as it was.
            Assert.Equal(-1, RemoteConfig.GetConfigAsInt(ConfigId.InterFromLvl));
            RemoteConfig.GetConfig(ConfigId.InterFromLvl, '/', ref parts);
        });

        Assert.Equal("[RemoteConfig] ► Can't find `InterFromLvl` test! (-1)", errors[0]);
        Assert.Equal(["kept"], parts);
        Assert.Equal(7, RemoteConfig.GetConfigAsInt(ConfigId.InterSetup));
    }

    [Fact]
    public void ADecisionComesFromTheDebugKeyOrElseTheDefault()
    {
        Assert.Same(_a, RemoteConfig.GetDecision(AbTestId.InterShow));
        RemoteConfig.SetDebugKey(AbTestId.InterShow, "B");
        Assert.Same(_b, RemoteConfig.GetDecision(AbTestId.InterShow));
        Assert.EndsWith("Select decision `B` by debug key.", Logged.Last());
        Assert.Empty(Warnings);

        RemoteConfig.SetDebugKey(AbTestId.InterShow, "C");
        // No decision is named C, so the default A is used, with one warning.
        Assert.Same(_a, RemoteConfig.GetDecision(AbTestId.InterShow));
        Assert.Contains("Can't find `C` decision!", Assert.Single(Warnings));
        // A plain setting has no decisions to choose from and gives null.
        Assert.Null(RemoteConfig.GetDecision(ConfigId.InterSetup));
    }

    [Fact]
    public void AnUpdateRaisesTheEventEachTimeAndTheCallbackOnce()
    {
        string heard = "";
        RemoteConfig.OnConfigUpdate(() => heard += "c");
        RemoteConfig.Current!.EventConfigUpdate += () => heard += "e";
        RemoteConfig.Current.RemoteConfigUpdatedHandler();
        RemoteConfig.Current.RemoteConfigUpdatedHandler();
        // The first update raises the event and then the callback; the second raises only the
        // event.
        Assert.Equal("ece", heard);
    }
}
