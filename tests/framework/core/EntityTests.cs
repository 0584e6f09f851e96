/*
 * Checks how node lists, node systems and hierarchy walks follow entities as they join and leave
 * TamEngine. Make builds an object with a Wheel and a TamEntity, and Register also adds it to the
 * engine, so a test picks the moment of joining. Lists are then read through Names or through
 * their events, which write to the Journal.
 */
using Tamrel.Core;

namespace Tamrel.Tests;

public class EntityTests : FrameworkTest
{
    [Fact]
    public void ANodeListFollowsEntitiesAndTheirComponents()
    {
        var early = Register("early");
        TamEngine.AddEntity(early);
        var nodes = TamEngine.GetNodes<TamNode<Wheel, Sail>>();
        // Both events are raised while the list still has its old size: the first arrival reports
        // 0, and a departure from a list of two reports 2.
        nodes.EventNodeAdded += node => Journal.Add($"+{node.Entity.Name}@{nodes.Count}");
        nodes.EventNodeRemoved += node => Journal.Add($"-{node.Entity.Name}@{nodes.Count}");
        Assert.Equal(0, nodes.Count);

        var sail = early.Add<Sail>();
        Assert.Equal((early, early.Get<Wheel>(), sail), (nodes[0].Entity, nodes[0].Component1, nodes[0].Component2));
        var late = Register("late");
        late.Add<Sail>();
        early.Remove<Wheel>();
        TamEngine.RemoveEntity(late);
        // The entity has left the engine, so completing it again brings no further event.
        late.Add<Sail>();

        Assert.Equal("+early@0 +late@1 -early@2 -late@1", Drain());
        Assert.Equal((true, false), (early.IsAddedToEngine, late.IsAddedToEngine));
        Assert.Same(nodes, TamEngine.GetNodes<TamNode<Wheel, Sail>>());
    }

    [Fact]
    public void ANodeSystemVisitsEachEntityOnceThoughItUnregistersThem()
    {
        Array.ForEach(["a", "b", "c"], name => Register(name));
        // The systems walk runs from the newest node to the oldest, so removing the current one
        // skips nobody: c, b, a, then an empty second frame.
        TamEngine.Add(new Scrapper(Journal));

        Assert.Equal("c b a|", Frames(2));
    }

    [Fact]
    public void ALockedListStaysAsItIsUntilUnlocked()
    {
        var leaving = Register("leaving");
        var nodes = TamEngine.GetNodes<TamNode<Wheel>>();
        nodes.Lock();
        Register("joining");
        TamEngine.RemoveEntity(leaving);
        Assert.Equal(["leaving"], Names(nodes));

        nodes.Unlock();
        Assert.Equal(["joining"], Names(nodes));
    }

    [Fact]
    public void HierarchyWalksSkipInactiveBranchesAndDifferOnPlainObjects()
    {
        var stage = Make("Stage");
        Make("child", stage.Transform);
        // The object named plain has no TamEntity, which is what separates the two walks below.
        Make("belowPlain", stage.Owner.AddChild("plain").Transform);
        var hidden = Make("hidden", stage.Transform);
        Make("belowHidden", hidden.Transform);
        hidden.Owner.Active = false;
        var nodes = TamEngine.GetNodes<TamNode<Wheel>>();

        TamEngine.AddEntitiesFromHierarchy("Nowhere");
        // The walk by name leaves out Stage itself but passes through plain to reach belowPlain.
        TamEngine.AddEntitiesFromHierarchy("Stage");
        Assert.Equal(["child", "belowPlain"], Names(nodes));

        TamEngine.RemoveEntitiesFromHierarchy("Stage");
        // This walk takes in the starting object but stops at plain, so belowPlain is missing.
        // Neither walk enters the inactive branch.
        TamEngine.AddEntity(stage.Owner, aIncludeChildren: true);
        Assert.Equal(["Stage", "child"], Names(nodes));
    }

    [Fact]
    public void LeavingAndJoiningAllocatesNothingOnceWarm()
    {
        TamEngine.GetNodes<TamNode<Wheel>>();
        var entity = Register("entity");
        // The first round may allocate, so it is run once before measuring. The list requested
        // above gives joining and leaving real node work to do.
        Rejoin();

        Assert.Equal(0, AllocatedBy(Rejoin));

        void Rejoin()
        {
            TamEngine.RemoveEntity(entity);
            TamEngine.AddEntity(entity);
        }
    }

    private static IEnumerable<string> Names(TamNodeList<TamNode<Wheel>> nodes) =>
        Enumerable.Range(0, nodes.Count).Select(i => nodes[i].Entity.Name);

    private static TamEntity Make(string name, Transform? parent = null) =>
        new SceneObject(name, parent).Add<Wheel>().Owner.Add<TamEntity>();

    private static TamEntity Register(string name)
    {
        var entity = Make(name);
        TamEngine.AddEntity(entity);
        return entity;
    }

    private sealed class Wheel : Component;

    private sealed class Sail : Component;

    /// <summary>
    /// Writes the name before unregistering the entity, so the Journal shows visits made while the
    /// node was being removed.
    /// </summary>
    private sealed class Scrapper(List<string> journal) : TamSimpleSystem<Wheel>
    {
        public override void UpdateNode(Wheel aComp1)
        {
            journal.Add(aComp1.Name);
            TamEngine.RemoveEntity(aComp1.Require<TamEntity>());
        }
    }
}
