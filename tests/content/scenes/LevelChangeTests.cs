/*
 * Changes levels a hundred times in the middle of play and checks that the number of live objects
 * returns to where it began. Open loads a level and prepares it, Fight taps at mergeable things
 * for a while, and the next Open cuts that short. The count is taken in the first level before and
 * after, each time in the same state, so that any difference is something left behind.
 */
using Content.Levels;
using Content.Records;
using Engine.Rendering;
using Kestrov;
using Tandrel;
using Tandrel.Services;

namespace Content.Tests;

public sealed class LevelChangeTests : WorldTest
{
    [Fact]
    public void AHundredLevelsLeftInTheMiddleOfAFightLeaveNoObjectBehindAndEachStartsWithAWarmPool()
    {
        // Long frames keep a hundred levels affordable.
        Host.FrameTime = 0.1f;
        Host.Step();
        GameContent.Register();
        Scenes.Load(GameContent.Main);
        LevelManager levels = Scenes.Find<LevelManager>()!;
        Host.RunUntil(() => levels.IsLevelLoaded);
        int atFirst = CountInTheFirstLobby(levels);
        AsyncPooler pool = Scenes.Find<AsyncPooler>()!;
        int merges = 0;
        Scenes.Find<Tandrel.Tandrel>()!.EventMergeCompleted += () => merges++;

        for (int change = 0; change < 100; change++)
        {
            Open(levels, change % LevelList.All.Count);
            // Pooled bursts that were destroyed with a level stay in the queue as dead entries, so
            // only those that still exist count.
            Assert.Equal(2, pool.GetPoolByGuid(MergeTable.Burst.Guid)!.objectsQueue.Count(burst => burst.Exists()));

            // Each round leaves its levels at another moment: with hands in flight, in a merge, among effects.
            Fight(taps: 2 + change % 7);
        }

        // Without enough merges the fights would have tested little, and an equal count would
        // prove nothing.
        Assert.True(merges > 20, $"Only {merges} grabs came to anything.");
        Assert.Equal(atFirst, CountInTheFirstLobby(levels));
    }

    // Effects that are in use when a level goes return to the pool, and only the next change releases them.
    private int CountInTheFirstLobby(LevelManager levels)
    {
        Open(levels, 0);
        Open(levels, 0);
        return Scenes.LiveObjectCount;
    }

    private void Open(LevelManager levels, int index)
    {
        bool isLoaded = false;
        levels.UnloadCurrentAndLoad(index).OnLoaded(() => isLoaded = true);
        Host.RunUntil(() => isLoaded);
        GameManager.Instance.CallEventLevelPrepare();
        Host.Run(0.5f);
    }

    private void Fight(int taps)
    {
        Host.Tap(Screen.Size / 2);
        Host.Run(1);
        LevelManagerMaster level = LevelManagerMaster.Instance;
        for (int tap = 0; tap < taps && !GameManager.Instance.gameOver; tap++)
        {
            // The things are looked up again for each tap, because merging removes some and the
            // stage may have moved on; stages count from 1, the list from 0.
            List<MergeableObjects> things = level.stageContainers[level.currentStage - 1].GetAllInChildren<MergeableObjects>();
            if (things.Count > 0)
            {
                // The remainder goes round the things: with three of them, tap 4 aims at the
                // second.
                Vector3 aim = things[tap % things.Count].Transform.Position + Vector3.UnitY;
                Host.Tap(Camera.Main!.WorldToScreen(aim).AsVector2());
            }

            Host.Run(0.3f);
        }
    }
}
