/*
 * Checks that instances of one asset share a single load, which lasts until the last instance is
 * released or destroyed.
 */
namespace Engine.Tests;

public class AssetTests : WorldTest
{
    [Fact]
    public void AnAssetIsMadeOnceAndKeptUntilItsLastUserIsGone()
    {
        int made = 0;
        var reference = new AssetReference("crate", () => new Template($"Crate {++made}", _ => { }));
        List<SceneObject> instances = [];
        Host.Step();
        Spawn().Forget();
        Assert.Empty(instances);
        Host.RunUntil(() => instances.Count == 2);
        Assert.Equal(1, made);

        Assert.True(Assets.ReleaseInstance(instances[0]));
        Host.Step(2);
        Assert.True(Assets.IsLoaded(reference));
        instances[1].Destroy();
        Host.Step(2);
        Assert.False(Assets.IsLoaded(reference));

        async Task Spawn()
        {
            instances.Add(await Assets.InstantiateAsync(reference));
            // The same key makes this the same asset, so its own factory must not run; made would
            // then be 2.
            instances.Add(await Assets.InstantiateAsync(new AssetReference("crate", () => ++made)));
        }
    }
}
