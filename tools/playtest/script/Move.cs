namespace Playtest;

/// <summary>One line of a walkthrough: what to tap, when, and what must come of it.</summary>
internal sealed record Move(string Name)
{
    public Thing? First { get; init; }

    /// <summary>Left out, both hands go for the first thing.</summary>
    public Thing? Second { get; init; }

    public bool IsSingle { get; init; }

    /// <summary>Its result is looked for all through the stage, and not waited for.</summary>
    public bool IsExpectation { get; init; }

    public bool IsOptional { get; private init; }

    public Sign Start { get; private init; } = Always;

    public Sign Finish { get; private init; } = Always;

    public Sign? Result { get; private init; }

    public double Patience { get; private init; } = 4;

    /// <summary>Holds back the first tap while a sign does not hold.</summary>
    public Move When(Sign sign) => this with { Start = sign };

    /// <summary>Holds back the second tap while a sign does not hold.</summary>
    public Move FinishWhen(Sign sign) => this with { Finish = sign };

    /// <summary>Waits so many seconds for what must come of the move, and makes it again if that stays away.</summary>
    public Move Until(Sign sign, double patience = 4) => this with { Result = sign, Patience = patience };

    public Move Makes(MergeType creature) => Until(Appears(Creature(creature)));

    /// <summary>The level does not fail for want of this move, and its things are not looked for long.</summary>
    public Move IfPossible() => this with { IsOptional = true };

    public override string ToString() => Result is null ? Name : $"{Name} until {Result}";
}
