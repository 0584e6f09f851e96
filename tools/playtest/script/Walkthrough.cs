namespace Playtest;

/// <summary>
/// How a level is meant to be solved: for each stage, the moves that show its idea. Whatever they leave is mopped up by
/// instinct. A level's walkthrough is the class named after it, such as <c>Level01</c>.
/// </summary>
internal abstract class Walkthrough
{
    public abstract Move[][] Stages { get; }

    public static Walkthrough? For(int level) =>
        Type.GetType($"Playtest.Walkthroughs.Level{level:00}") is { } type ? (Walkthrough?)Activator.CreateInstance(type) : null;

    /// <summary>One hand on each of two different things.</summary>
    protected static Move Pair(Thing first, Thing second) =>
        new($"pair {first} with {second}") { First = first, Second = second };

    protected static Move BothHands(Thing thing) => new($"both hands on {thing}") { First = thing };

    /// <summary>For what answers to one hand: a key, a button, the money bird.</summary>
    protected static Move Tap(Thing thing) => new($"tap {thing}") { First = thing, IsSingle = true };

    protected static Move WaitFor(Sign sign, double patience = 15) => new Move("wait").Until(sign, patience);

    /// <summary>Something that must be seen at some time in the stage.</summary>
    protected static Move Expect(Sign sign) => new Move("expect") { IsExpectation = true }.Until(sign);
}
