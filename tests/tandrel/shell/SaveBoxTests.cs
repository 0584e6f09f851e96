/*
 * Checks that the save record goes to and from the preferences, and that haptics obey its switch.
 * Load fills a given record from stored keys, and Write stores all the fields named below.
 */
using Engine.Device;
using Kestrov;
using Tandrel.Services;

namespace Tandrel.Tests;

public sealed class SaveBoxTests : WorldTest
{
    [Fact]
    public void LoadingOverwritesOnlyWhatWasStored()
    {
        Prefs.SetInt("levelIndex", 3);
        SaveBox box = SaveBoxLoader.Load(new SaveBox { levelIndex = 9, leadboardPlace = 5 });
        // The stored 3 replaces 9, while 5 has no stored value and stays; 1 and true are the
        // record's own defaults.
        Assert.Equal((3, 5, 1, true), (box.levelIndex, box.leadboardPlace, box.displayLevelIndex, box.enableSounds));
    }

    [Fact]
    public void AWrittenRecordIsOnDiskAtOnceUnderItsFieldNames()
    {
        SaveBoxLoader.Write(new SaveBox { enableMusic = false, levelIndex = 4, displayLevelIndex = 15 });

        // A second store on the same folder sees only what has reached the disk, and -1 would mark
        // a missing key.
        var disk = new PreferenceStore(Host.DataFolder);
        string[] keys = ["enableSounds", "enableMusic", "enableVibro", "levelIndex", "displayLevelIndex", "leadboardPlace"];
        Assert.Equal([1, 0, 1, 4, 15, 24], keys.Select(key => disk.Get(key, -1)));
    }

    [Fact]
    public void HapticsFollowTheSavedSwitchAsItChanges()
    {
        List<HapticPreset> played = [];
        Haptics.Current.Played += played.Add;
        SaveBoxLoader.Write(new SaveBox());
        Array.ForEach(Enum.GetValues<VibrateType>(), SimpleHaptic.Vibrate);
        SaveBoxLoader.Write(new SaveBox { enableVibro = false });
        // Adds nothing to the four presets, so the switch is read at each call.
        SimpleHaptic.Vibrate(VibrateType.Strong);

        Assert.Equal([HapticPreset.SoftImpact, HapticPreset.SoftImpact, HapticPreset.Success, HapticPreset.Failure], played);
    }
}
