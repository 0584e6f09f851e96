using Engine.Particles;
using Tamrel.Inject;
using Tandrel.Services;

namespace Tests.Services;

public sealed class PoolTests : WorldTest
{
    private static readonly AssetReference Rock = Asset("Rock", rock => rock.Add<PoolObject>());
    private static readonly AssetReference Log = Asset("Log", log => log.Add<PoolObject>());

    private readonly AsyncPooler _pool = new SceneObject().Add<AsyncPooler>();

    public PoolTests()
    {
        var container = new TamInjectContainer();
        container.RegisterSingleton(_pool);
        TamInject.SetInjector(container);
    }

    [Fact]
    public void APrewarmedInstanceIsHiddenForItsFrameAndThenSpawnsAtOnceWithoutANewObject()
    {
        _pool.AddToPool("Level", [new("", Rock, 2), new("again", Rock, 9)]);
        Vector3[] drawnScales = [];
        Host.World.Step(0.02f, draw: () => drawnScales = [.. Scenes.FindAll<PoolObject>().Select(rock => rock.Transform.LocalScale)]);
        Assert.Equal([Vector3.Zero, Vector3.Zero], drawnScales);
        Assert.Empty(Scenes.FindAll<PoolObject>());

        int objects = Scenes.LiveObjectCount;
        _pool.Spawn(Rock, Vector3.One, new Vector3(0, 90, 0));
        Transform spawned = Assert.Single(Scenes.FindAll<PoolObject>()).Transform;
        Assert.Equal((Vector3.One, Vector3.One), (spawned.Position, spawned.LocalScale));
        Near.Equal(Vector3.UnitX, spawned.Forward);
        Host.Step(2);
        Assert.Equal(objects, Scenes.LiveObjectCount);
    }

    [Fact]
    public void ReturnedInstancesAreReusedOldestFirstAndKeepTheirRotation()
    {
        IPoolObject first = Await(_pool.SpawnAsync(Rock, Vector3.Zero, new Vector3(0, 90, 0)))!;
        IPoolObject second = Await(_pool.SpawnAsync(Rock, Vector3.Zero))!;
        first.OnObjectReset();
        second.OnObjectDestroy();

        IPoolObject?[] all = Await(_pool.SpawnAsyncAll(Rock, Vector3.UnitY, 3));
        Assert.Equal([first, second], all[..2]);
        Assert.Equal(3, all.Distinct().Count(rock => rock!.SceneObject is { Active: true, Transform.Position.Y: 1f }));
        Near.Equal(Vector3.UnitX, first.SceneObject.Transform.Forward);
        Assert.Empty(Await(_pool.SpawnAsyncAll(Rock, Vector3.Zero, -1)));
        Assert.Null(Await(_pool.SpawnAsync(null, Vector3.Zero)));
    }

    [Fact]
    public void SpawningAtATargetStillWorksAfterALevelChangeEmptiedTheQueue()
    {
        Array.ForEach(Await(_pool.SpawnAsyncAll(Rock, Vector3.Zero, 2)), rock => rock!.OnObjectReset());
        _pool.RemoveFromPool("ScenePool");
        var target = new SceneObject { Transform = { Position = Vector3.UnitX } };

        IPoolObject rock = Await(_pool.SpawnAsync(Rock, target.Transform, Vector3.UnitY))!;
        Host.Step();
        Assert.Same(rock, Assert.Single(Scenes.FindAll<PoolObject>(includeInactive: true)));
        Assert.Same(target.Transform, rock.SceneObject.Transform.Parent);
        Near.Equal(new Vector3(1, 1, 0), rock.SceneObject.Transform.Position);

        rock.OnObjectReset();
        target.Destroy();
        Host.Step();
        Assert.True(rock.SceneObject.Exists());
    }

    [Fact]
    public void AnInstanceWhoseTargetWentMeanwhileIsNotLeftShowing()
    {
        var target = new SceneObject();
        Host.Step();
        target.Destroy();
        Host.Step();
        Assert.Null(Await(_pool.SpawnAsync(Rock, target.Transform)));
        Assert.Empty(Scenes.FindAll<PoolObject>());
    }

    [Fact]
    public void LevelsThatPrewarmAndSpawnLeaveNothingBehind()
    {
        Scenes.Register("Level", _ => new SceneObject().Add(new UpdatePool
        {
            poolData = [new PoolData { spawnedObjects = [new("", Rock, 3)] }],
        }));
        List<int> counts = [];
        for (int i = 0; i < 100; i++)
        {
            Scenes.Load("Level", SceneLoadMode.Additive);
            Host.Step(2);
            _pool.Spawn(Rock, Vector3.Zero);
            _pool.Spawn(Log, Vector3.Zero);
            Host.Step(2);
            Scenes.UnloadAsync("Level");
            Host.Step(3);
            counts.Add(Scenes.LiveObjectCount);
        }

        Assert.Single(counts.Distinct());
        Assert.Equal(["default"], _pool.poolsDictionary.Keys);
        Assert.Equal("Log", Assert.Single(Scenes.FindAll<PoolObject>(includeInactive: true)).Name);
    }

    [Fact]
    public void ASecondReturnReleasesTheInstanceAndItIsNeverHandedOutAgain()
    {
        IPoolObject rock = Await(_pool.SpawnAsync(Rock, Vector3.Zero))!;
        rock.OnObjectReset();
        rock.OnObjectReset();
        Assert.NotSame(rock, Await(_pool.SpawnAsync(Rock, Vector3.Zero)));
        Assert.False(rock.SceneObject.Exists());
    }

    [Fact]
    public void FaultyRegistrationsAndTemplatesAreReported()
    {
        AssetReference bare = Asset("Bare", _ => { });
        _pool.AddToPool("Level", [new("", Rock, 0)]);
        Assert.Single(Host.TakeErrors(() => _pool.AddToPool("Level", [new("", Log, 0), new("", Rock, 0), new("", bare, 0)])));
        Assert.Equal(["Rock", "Log"], _pool.poolsDictionary["Level"].Keys);

        _pool.AddToPool("Other", [new("", bare, 1)]);
        Assert.Single(Host.TakeErrors(() => Host.Step(2)));
        Assert.Null(_pool.GetPoolByGuid("Bare"));
        Assert.Null(Await(_pool.SpawnAsync(bare, Vector3.Zero)));
        Assert.Equal(["Can't find IPoolObject on spawned object"], Warnings);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEffectReturnsAfterItsLongestEmitterUnlessTheFirstLoops(bool loops)
    {
        AssetReference puff = Asset("Puff", effect =>
        {
            effect.Add<EffectPoolObject>();
            effect.Add(new ParticleEmitter(new ParticleStyle { Lifetime = 0.5f, Loop = loops }));
            effect.AddChild("Smoke").Add(new ParticleEmitter(new ParticleStyle { Lifetime = 2f }));
        });
        for (int use = 0; use < 2; use++)
        {
            SceneObject effect = Await(_pool.SpawnAsync(puff, Vector3.Zero))!.SceneObject;
            Host.Run(1.9f);
            Assert.True(effect.Active);
            Host.Run(0.2f);
            Assert.Equal(loops, effect.Active);
        }
    }

    private static AssetReference Asset(string name, Action<SceneObject> build) => AssetReference.To(new Template(name, build));

    private T Await<T>(Task<T> task)
    {
        Host.RunUntil(() => task.IsCompleted, timeout: 1f);
        return task.Result;
    }
}
