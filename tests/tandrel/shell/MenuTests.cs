/*
 * Checks the menu's list of controllers and the factory that builds views from registered
 * templates. Probe records what it sees when it is added to the engine and when it is removed, so
 * the tests can tell the order of these steps. DerivedProbe shows that a lookup by a base type
 * also finds a derived controller.
 */
using Kestrov;
using Tamrel.Core;
using Tandrel.Services;

namespace Tandrel.Tests;

public sealed class MenuTests : WorldTest
{
    [Fact]
    public void ControllersAreListedBeforeTheySetUpAndLeaveTheScenarioWhenDestroyed()
    {
        TamEngine.Add<Menu>(0);
        Menu menu = TamEngine.Get<Menu>()!;
        Probe first = menu.Create<DerivedProbe>();
        Probe second = menu.Create<Probe>();
        Assert.True(first.FoundItself);
        Assert.Same(first, menu.GetController<Probe>());

        // A DerivedProbe is also a Probe, so first answers to both types; the two calls remove
        // only that one, and second stays.
        menu.DestroyController<Probe>();
        menu.DestroyController<DerivedProbe>();
        Assert.Equal((true, false), (first.Removed, second.Removed));
        Assert.Same(second, menu.Get<Probe>());
        Assert.False(menu.ContainsController<DerivedProbe>());
    }

    [Fact]
    public void TheFactoryKeepsLocalPlacementAndSearchesActiveDescendants()
    {
        Resources.Register("UI/View", () => new Template("View", view =>
        {
            view.Transform.LocalPosition = Vector3.UnitX;
            // Comes before Shown among the children, so a search that ignored activity would
            // return this one.
            view.AddChild("Hidden").Add<Decision>().Owner.Active = false;
            view.AddChild("Shown").Add<Decision>();
        }));
        var parent = new SceneObject { Transform = { Position = new Vector3(0, 5, 0) } };

        Decision found = ObjectFactory.Create<Decision>("UI/View", parent.Transform)!;
        Assert.Equal("Shown", found.Name);
        // The local offset (1, 0, 0) is kept under a parent at (0, 5, 0), which gives (1, 5, 0).
        Near.Equal(new Vector3(1, 5, 0), found.Transform.Position);
        Assert.Null(ObjectFactory.Create<AsyncPooler>("UI/View"));
        var failure = Assert.Throws<InvalidOperationException>(() => ObjectFactory.Create<Decision>("UI/Lost"));
        Assert.Contains("UI/Lost", failure.Message);
    }

    private class Probe : IController, ISystem
    {
        public bool FoundItself { get; private set; }

        public bool Removed { get; private set; }

        public void AddedToEngine() => FoundItself = TamEngine.Get<Menu>()!.GetController<Probe>() == this;

        public void RemovedFromEngine() => Removed = true;

        public void Show()
        {
        }

        public void Hide()
        {
        }
    }

    private sealed class DerivedProbe : Probe;
}
