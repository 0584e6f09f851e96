namespace Engine.Animation;

/// <summary>Something that must hold for a transition to be taken.</summary>
public readonly record struct Condition
{
    private Condition(Test kind, string? parameter) => (Kind, Parameter) = (kind, parameter);

    internal enum Test
    {
        Finished,
        Triggered,
        True,
        False,
    }

    /// <summary>The current state has played through once.</summary>
    public static Condition Finished => new(Test.Finished, null);

    internal Test Kind { get; }

    internal string? Parameter { get; }

    /// <summary>The trigger is set. Taking the transition clears it; until then it waits.</summary>
    public static Condition Triggered(string trigger) => new(Test.Triggered, trigger);

    public static Condition IsTrue(string boolean) => new(Test.True, boolean);

    public static Condition IsFalse(string boolean) => new(Test.False, boolean);
}
