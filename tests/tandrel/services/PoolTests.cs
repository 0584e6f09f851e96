/*
 * Checks the object poolers: prewarming, spawning, returning, reuse and the release of what a
 * level leaves. StartPool makes a pooler and registers it with the injector, which the pooled
 * objects and level components rely on. Spawns are asynchronous, so Await steps the world until a
 * task is done, and tests that destroy objects step once more before they look. Instances come
 * back through their own reset or destroy calls, or through ReturnToThePool.
 */
using Engine.Particles;
using Tamrel.Inject;
using Tandrel.Services;

namespace Tandrel.Tests;

public sealed class PoolTests : WorldTest
{
    private static readonly AssetReference Rock = Asset("Rock", rock => rock.Add<PoolObject>());
    private static readonly AssetReference Log = Asset("Log", log => log.Add<PoolObject>());

    [Fact]
    public void APrewarmedInstanceIsHiddenForItsFrameAndThenSpawnsAtOnceWithoutANewObject()
    {
        AsyncPooler pool = StartPool();
        // The second entry names the same asset again, so its count of 9 is ignored and two
        // instances are made.
        pool.AddToPool("Level", [new("", Rock, 2), new("again", Rock, 9)]);
        Vector3[] drawnScales = [];
        // The scales are read in the draw callback, because the instances are active only within
        // this frame: drawn at zero size, then switched off before the step returns.
        Host.World.Step(0.02f, draw: () =>
            drawnScales = [.. Scenes.FindAll<PoolObject>().Select(rock => rock.Transform.LocalScale)]);
        Assert.Equal([Vector3.Zero, Vector3.Zero], drawnScales);
        Assert.Empty(Scenes.FindAll<PoolObject>());

        // Counted after prewarming, so an equal count later proves that the spawn took a waiting
        // instance. The spawn is checked without a step, as it must take effect at once.
        int objects = Scenes.LiveObjectCount;
        pool.Spawn(Rock, Vector3.One, new Vector3(0, 90, 0));
        Transform spawned = Assert.Single(Scenes.FindAll<PoolObject>()).Transform;
        Assert.Equal((Vector3.One, Vector3.One), (spawned.Position, spawned.LocalScale));
        // A turn of 90 degrees about Y points forward along X.
        Near.Equal(Vector3.UnitX, spawned.Forward);
        Host.Step(2);
        Assert.Equal(objects, Scenes.LiveObjectCount);
    }

    [Fact]
    public void AResetThatCutsAPrewarmShortRestoresTheScale()
    {
        AsyncPooler pool = StartPool();
        IPoolObject rock = Await(pool.SpawnAsync(Rock, Vector3.Zero))!;
        // The reset comes before the frame that would finish the prewarm. Once the instance is
        // handed out again, the rest of that prewarm must not hide it or leave it at zero scale.
        rock.OnPrewarmAndReset();
        rock.OnObjectReset();
        Assert.Same(rock, Await(pool.SpawnAsync(Rock, Vector3.Zero)));
        Host.Step();
        Assert.Equal((true, Vector3.One), (rock.SceneObject.Active, rock.SceneObject.Transform.LocalScale));
    }

    [Fact]
    public void TheEffectsPoolerPlaysOnlyWhatItHoldsAndReleasesTheRest()
    {
        IPoolObject rock = Await(StartPool().SpawnAsync(Rock, Vector3.Zero))!;
        var effects = new SceneObject().Add<AsyncEffectsPooler>();
        // No pool here holds Rock, so nothing is played; the effects pooler does not make a pool
        // on demand.
        Assert.Null(Await(effects.PlayEffectAsync(Rock, Vector3.One, Vector3.Zero)));

        // A count of 0 registers the asset without making an instance, so the one returned next,
        // which came from the other pooler, is the one that plays.
        effects.poolsDictionary["Held"] = PoolerBase.GetPoolDictionary([new("", Rock, 0)]);
        effects.ReturnToThePool(rock);
        effects.PlayEffect(Rock, Vector3.One);
        Assert.Equal(Vector3.One, rock.SceneObject.Transform.Position);

        // With its pool gone the instance has nowhere to return to, so it is destroyed; the step
        // lets that take effect.
        effects.poolsDictionary.Clear();
        effects.ReturnToThePool(rock);
        Host.Step();
        Assert.False(rock.SceneObject.Exists());
    }

    [Fact]
    public void ReturnedInstancesAreReusedOldestFirstAndKeepTheirRotation()
    {
        AsyncPooler pool = StartPool();
        IPoolObject first = Await(pool.SpawnAsync(Rock, Vector3.Zero, new Vector3(0, 90, 0)))!;
        IPoolObject second = Await(pool.SpawnAsync(Rock, Vector3.Zero))!;
        // Both ways of giving an instance back put it in the queue, in the order of the calls.
        first.OnObjectReset();
        second.OnObjectDestroy();

        // Two instances wait and three are wanted, so the queue is used up and one more is made.
        IPoolObject?[] all = Await(pool.SpawnAsyncAll(Rock, Vector3.UnitY, 3));
        Assert.Equal([first, second], all[..2]);
        Assert.Equal(3, all.Distinct().Count(rock => rock!.SceneObject is { Active: true, Transform.Position.Y: 1f }));
        // No rotation was passed this time, so first keeps the 90 degree turn of its earlier use.
        Near.Equal(Vector3.UnitX, first.SceneObject.Transform.Forward);
        Assert.Empty(Await(pool.SpawnAsyncAll(Rock, Vector3.Zero, -1)));
        Assert.Null(Await(pool.SpawnAsync(null, Vector3.Zero)));
    }

    [Fact]
    public void SpawningAtATargetStillWorksAfterALevelChangeEmptiedTheQueue()
    {
        AsyncPooler pool = StartPool();
        Array.ForEach(Await(pool.SpawnAsyncAll(Rock, Vector3.Zero, 2)), rock => rock!.OnObjectReset());
        // No step follows, so the two queued instances may still be on their way out when the next
        // spawn comes. It must hand out one that lasts, and after the step that is the only one
        // left.
        pool.RemoveFromPool("ScenePool");
        var target = new SceneObject { Transform = { Position = Vector3.UnitX } };

        IPoolObject rock = Await(pool.SpawnAsync(Rock, target.Transform, Vector3.UnitY))!;
        Host.Step();
        Assert.Same(rock, Assert.Single(Scenes.FindAll<PoolObject>(includeInactive: true)));
        Assert.Same(target.Transform, rock.SceneObject.Transform.Parent);
        // The given position is an offset from the target: (1, 0, 0) + (0, 1, 0) = (1, 1, 0).
        Near.Equal(new Vector3(1, 1, 0), rock.SceneObject.Transform.Position);

        // A reset has to take the instance off its target, or destroying the target would destroy
        // it as well.
        rock.OnObjectReset();
        target.Destroy();
        Host.Step();
        Assert.True(rock.SceneObject.Exists());
    }

    [Fact]
    public void AnInstanceWhoseTargetWentMeanwhileIsNotLeftShowing()
    {
        AsyncPooler pool = StartPool();
        var target = new SceneObject();
        Host.Step();
        target.Destroy();
        Host.Step();
        // The target is already gone when the spawn is asked for, so the caller gets null and no
        // active instance may remain in the scene.
        Assert.Null(Await(pool.SpawnAsync(Rock, target.Transform)));
        Assert.Empty(Scenes.FindAll<PoolObject>());
    }

    [Fact]
    public void LevelsThatPrewarmAndSpawnLeaveNothingBehind()
    {
        AsyncPooler pool = StartPool();
        Scenes.Register("Level", _ => new SceneObject().Add(new UpdatePool
        {
            poolData = [new PoolData { spawnedObjects = [new("", Rock, 3)] }],
        }));
        List<int> counts = [];
        for (int i = 0; i < 100; i++)
        {
            // The level is loaded beside the pooler's own scene, so the pooler lives through all
            // 100 rounds. Rock is prewarmed by the level, while Log is in no level's list and
            // falls to the default pool.
            Scenes.Load("Level", SceneLoadMode.Additive);
            Host.Step(2);
            pool.Spawn(Rock, Vector3.Zero);
            pool.Spawn(Log, Vector3.Zero);
            Host.Step(2);
            Scenes.UnloadAsync("Level");
            Host.Step(3);
            counts.Add(Scenes.LiveObjectCount);
        }

        // One distinct count means that round 100 holds as many objects as round 1.
        Assert.Single(counts.Distinct());
        Assert.Equal(["default"], pool.poolsDictionary.Keys);
        // Rocks go with their level's pool; of a hundred Log spawns a single instance remains.
        Assert.Equal("Log", Assert.Single(Scenes.FindAll<PoolObject>(includeInactive: true)).Name);
    }

    [Fact]
    public void ASecondReturnReleasesTheInstanceAndItIsNeverHandedOutAgain()
    {
        AsyncPooler pool = StartPool();
        IPoolObject rock = Await(pool.SpawnAsync(Rock, Vector3.Zero))!;
        rock.OnObjectReset();
        // A second return must not queue the instance twice, as two callers could then be given
        // the same one. It is destroyed instead, and the next spawn gets another.
        rock.OnObjectReset();
        Assert.NotSame(rock, Await(pool.SpawnAsync(Rock, Vector3.Zero)));
        Assert.False(rock.SceneObject.Exists());
    }

    [Fact]
    public void FaultyRegistrationsAndTemplatesAreReported()
    {
        AsyncPooler pool = StartPool();
        AssetReference bare = Asset("Bare", _ => { });
        pool.AddToPool("Level", [new("", Rock, 0)]);
        // Rock is already in this pool, which ends the registration with one error: Log, listed
        // before it, is kept, and Bare, listed after it, is not.
        Assert.Single(Host.TakeErrors(() => pool.AddToPool("Level", [new("", Log, 0), new("", Rock, 0), new("", bare, 0)])));
        Assert.Equal(["Rock", "Log"], pool.poolsDictionary["Level"].Keys);

        // Bare has no pool component, which shows only when the prewarm makes an instance, so the
        // error comes with the steps and the asset is then dropped from the pool.
        pool.AddToPool("Other", [new("", bare, 1)]);
        Assert.Single(Host.TakeErrors(() => Host.Step(2)));
        Assert.Null(pool.GetPoolByGuid("Bare"));
        Assert.Null(Await(pool.SpawnAsync(bare, Vector3.Zero)));
        Assert.Equal(["Can't find IPoolObject on spawned object"], Warnings);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEffectReturnsAfterItsLongestEmitterUnlessTheFirstLoops(bool loops)
    {
        AsyncPooler pool = StartPool();
        AssetReference puff = Asset("Puff", effect =>
        {
            effect.Add<EffectPoolObject>();
            effect.Add(new ParticleEmitter(new ParticleStyle { Lifetime = 0.5f, Loop = loops }));
            // The child's 2 seconds outlast the 0.5 of the first emitter, so the effect must still
            // be active at 1.9 and gone at 2.1, unless the first one loops.
            effect.AddChild("Smoke").Add(new ParticleEmitter(new ParticleStyle { Lifetime = 2f }));
        });
        // The second use shows that the return is timed afresh for each spawn.
        for (int use = 0; use < 2; use++)
        {
            SceneObject effect = Await(pool.SpawnAsync(puff, Vector3.Zero))!.SceneObject;
            Host.Run(1.9f);
            Assert.True(effect.Active);
            Host.Run(0.2f);
            Assert.Equal(loops, effect.Active);
        }
    }

    private static AssetReference Asset(string name, Action<SceneObject> build) => AssetReference.To(new Template(name, build));

    private AsyncPooler StartPool()
    {
        AsyncPooler pool = new SceneObject().Add<AsyncPooler>();
        var container = new TamInjectContainer();
        container.RegisterSingleton(pool);
        TamInject.SetInjector(container);

        // Until a first step, awaits would resume through the test runner's context instead of the engine's.
        Host.Step();
        return pool;
    }

    private T Await<T>(Task<T> task)
    {
        // The world has to be stepped until the task is done, because reading Result sooner would
        // block the thread that does the stepping.
        Host.RunUntil(() => task.IsCompleted, timeout: 1f);
        return task.Result;
    }
}
