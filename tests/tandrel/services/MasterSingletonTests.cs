/*
 * Checks that one instance of a singleton component stays registered, that later ones are removed,
 * and that the registration follows level loads and restarts. Hub is the singleton under test, and
 * Neighbour records what it sees as Hub.Instance while it is being created.
 */
using Tandrel.Services;

namespace Tandrel.Tests;

public sealed class MasterSingletonTests : WorldTest
{
    [Fact]
    public void ASecondOneGoesAndTakesItsObjectOnlyIfItWasAlone()
    {
        Hub first = new SceneObject().Add<Hub>();
        Hub alone = new SceneObject().Add<Hub>();
        // This object also carries Tasks, so only the extra Hub may go and the object must stay.
        Hub shared = new SceneObject().Add<Tasks>().Owner.Add<Hub>();
        // Switching the first one off and on must neither lose its place nor count as a duplicate;
        // the two warnings belong to the other two.
        first.Enabled = false;
        first.Enabled = true;
        Host.Step();

        Assert.Same(first, Hub.Instance);
        Assert.Equal((false, false, true), (alone.Owner.Exists(), shared.Exists(), shared.Owner.Exists()));
        Assert.Equal(Enumerable.Repeat("More than one singleton object of type Hub exists.", 2), Warnings);
    }

    [Fact]
    public void EachLevelsOwnRegistersBeforeItsNeighboursAreCreated()
    {
        // Neighbour is added before Hub, yet must already see it, so registration has to come
        // before the OnCreated calls. The second load shows that the new level's Hub takes over
        // from the old one.
        Scenes.Register("Level", _ => new SceneObject().Add<Neighbour>().Owner.Add<Hub>());
        for (int i = 0; i < 2; i++)
        {
            Scenes.Load("Level");
            Assert.Same(Scenes.Find<Hub>(), Scenes.Find<Neighbour>()!.Seen);
        }

        Host.Restart();
        Assert.Null(Hub.Instance);
        Assert.Empty(Warnings);
    }

    private sealed class Hub : MasterSingleton<Hub>;

    private sealed class Neighbour : Component
    {
        public Hub? Seen { get; private set; }

        protected override void OnCreated() => Seen = Hub.Instance;
    }
}
