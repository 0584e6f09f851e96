/*
 * Checks the scene helpers that search up and down the object tree and copy components between
 * objects. The tests build small trees marked with Mark components, one of them inactive, and
 * compare which instance comes back.
 */
using Tamrel.Extensions;

namespace Tamrel.Tests;

public class SceneExtensionTests : FrameworkTest
{
    [Fact]
    public void SearchesLeaveOutTheObjectItselfAndWhatIsInactive()
    {
        var top = new SceneObject("top") { Tag = "Player" }.Add<Mark>();
        var hidden = top.Owner.AddChild("hidden").Add<Mark>();
        var shown = top.Owner.AddChild("shown").Add<Mark>();
        hidden.Owner.Active = false;

        Assert.Equal((shown, hidden), (top.GetOnlyComponentInChildren<Mark>(), top.GetOnlyComponentInChildren<Mark>(true)));
        // The upward search begins at the object itself, so the inactive hidden is passed over in
        // favour of top unless inactive ones are asked for.
        Assert.Same(top, hidden.GetComponentInParentExtended<Mark>());
        Assert.Same(hidden, hidden.GetComponentInParentExtended<Mark>(true));
        Assert.Equal((false, true), (top.Owner.IsChildOfTag("Player"), shown.Owner.IsChildOfTag("Player")));
        Assert.Equal((false, true), (top.Owner.IsChildOfComponent<Mark>(), top.Owner.HasOrIsChildOfComponent<Mark>()));
    }

    [Fact]
    public void ACopyTakesTheFieldsButBelongsToTheTarget()
    {
        var original = new SceneObject("from").Add(new Mark { Secret = 7 });
        var target = new SceneObject("to");

        var copy = original.CopyTo(target);
        Assert.Equal((7, target), (copy.Secret, copy.Owner));
        // By default a component already on the target is reused; CopyMode.Add makes another one.
        Assert.Same(copy, original.CopyTo(target));
        Assert.NotSame(copy, original.CopyTo(target, CopyMode.Add, aRemoveOriginalComponent: true));
        // The original goes when the host steps, and the copy must not go with it.
        Host.Step();
        Assert.Equal((false, true), (original.Exists(), copy.Exists()));
    }

    /// <summary>
    /// Secret sits in the base class, so its backing field is private to Marked, and the copy has
    /// to cover inherited fields to carry the 7.
    /// </summary>
    private class Marked : Component
    {
        public int Secret { get; init; }
    }

    private sealed class Mark : Marked;
}
