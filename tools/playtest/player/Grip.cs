namespace Playtest;

/// <summary>Brings two things together a tap at a time, starting from whatever the hands hold.</summary>
internal sealed class Grip(Session session, Finger finger)
{
    public bool CanTap => finger.IsReady && !Sight.IsRunning && Sight.Held.Length < 2;

    /// <summary>Taps a thing by itself, if it is in view.</summary>
    public Progress Touch(Thing thing)
    {
        if (thing.InView() is not { } target)
        {
            return Progress.None;
        }

        // A key or a button sends both hands back, but anything else would be paired with what is held.
        bool staysHeld = target.Object.Layer is not (GameLayers.DoorKey or GameLayers.MergeButton);
        return staysHeld && Sight.Held is [var held] ? LetGo(held) : Tap(target) ? Progress.Done : Progress.Tapped;
    }

    /// <summary>Makes the next tap toward a pair. Without a second thing, both hands go for the first.</summary>
    public Progress Join(Thing first, Thing? second, bool mayFinish = true)
    {
        if (Sight.Held is not [var held])
        {
            if (first.InView() is not { } target || (second is not null && second.Except(target.Object).InView() is null))
            {
                return Progress.None;
            }

            Tap(target);
            return Progress.Tapped;
        }

        Thing? partner = first.Grabbed(held) is { } one ? second?.Except(one) ?? Only(one)
            : second?.Grabbed(held) is { } other ? first.Except(other)
            : null;
        if (partner is null)
        {
            return second is null || (first.InView() ?? second.InView()) is not null ? LetGo(held) : Progress.None;
        }

        return !mayFinish || partner.InView() is not { } rest ? Progress.None : Tap(rest) ? Progress.Done : Progress.Tapped;
    }

    /// <summary>The hands come back only from a pair, and the pair that changes least is a thing with itself.</summary>
    public Progress LetGo(SceneObject held)
    {
        if ((Only(Sight.WholeOf(held)).InView() ?? Enemy.InView() ?? Anything.InView()) is not { } target)
        {
            return Progress.None;
        }

        session.Journal.Trace($"letting go of {Sight.WholeOf(held)}");
        Tap(target);
        return Progress.Tapped;
    }

    /// <summary>Tells whether a hand left for the target.</summary>
    private bool Tap(Target target)
    {
        int before = Sight.Held.Count(held => Sight.Grabs(held, target.Object));
        bool hit = false;
        void Look() => hit |= Sight.HasLevel && Sight.Held.Count(held => Sight.Grabs(held, target.Object)) > before;

        session.Stepped += Look;
        finger.Tap(target.Point, Sight.Name(target.Object));
        session.Stepped -= Look;
        if (!hit)
        {
            session.Journal.Trace($"missed; holding [{string.Join(", ", Sight.Held.Select(Sight.WholeOf))}]");
        }

        return hit;
    }
}
