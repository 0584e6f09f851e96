namespace Kestrov;

/// <summary>The ways from a level that is over to the next lobby, all of them behind the curtain.</summary>
internal sealed class LevelChange(LevelManager aLevels, GameManager aGame, TransitionController aCurtain)
{
    /// <summary>Loads the record afresh, or a switch flipped since the screen opened would be written back as it was.</summary>
    public void AdvanceSavedLevel()
    {
        var save = SaveBoxLoader.Load();
        save.levelIndex = SavedLevel.Following(save.levelIndex, aLevels.TotalLevels);
        save.displayLevelIndex = ShownLevel.Following(save.displayLevelIndex);
        SaveBoxLoader.Write(save);
    }

    public void GoToSavedLevel() => aCurtain.OnShowComplete(LoadSavedLevel).Show();

    public void Restart() =>
        aCurtain.OnShowComplete(() => aLevels.OnLoaded(Reveal).UnloadCurrentAndLoad(aLevels.LastScene)).Show(0.25f);

    private void LoadSavedLevel()
    {
        var save = SaveBoxLoader.Load();
        aLevels.OnLoaded(Reveal);
        if (SavedLevel.ToPlay(save.levelIndex, aLevels.TotalLevels) is { } levelIndex)
        {
            aLevels.UnloadCurrentAndLoad(levelIndex);
            return;
        }

        save.levelIndex = aLevels.TotalLevels - 1;
        SaveBoxLoader.Write(save);
        aLevels.UnloadCurrentAndLoadRandom();
    }

    private void Reveal()
    {
        aCurtain.Hide();
        aGame.CallEventLevelPrepare();
    }
}
