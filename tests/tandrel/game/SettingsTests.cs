/*
 * Checks that Settings.GetReference returns the first record whose runtime type is exactly the one
 * asked for, passing over subclasses, and null when none matches.
 */
namespace Tandrel.Tests;

public sealed class SettingsTests : WorldTest
{
    [Fact]
    public void TheFirstRecordOfExactlyTheAskedTypeIsFound()
    {
        var wanted = new GameSettings();
        new SceneObject().Add(new Settings { References = [new DerivedSettings(), wanted, new GameSettings()] });
        Assert.Same(wanted, Settings.GetReference<GameSettings>());
        Assert.Null(Settings.GetReference<MergeSetting>());
    }

    private sealed class DerivedSettings : GameSettings;
}
