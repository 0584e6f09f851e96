/*
 * Called after the steps of a session, it looks at the scene at intervals and reports what is
 * wrong to the journal. A pose that is not finite is an error at once. Cash that is shown wrongly,
 * hands that hold on and hands that stay away are normal for a moment, so they are reported only
 * after lasting beyond the grace period. That judgement is shared: each check passes its current
 * state, or null when all is well, under a name of its own.
 */
using Content.Records;
using Engine.Rendering;
using Kestrov;

namespace Playtest;

/// <summary>Watches a run for what must never be, whatever is tapped.</summary>
internal sealed class Referee(Session session)
{
    private const double Interval = 0.1;

    // Longer than a hand's longest chase and a pair's longest hold together, and than a flight of coins.
    private const double Grace = 6;

    // No arm is this long.
    private const float ArmsReach = 8;

    /// <summary>
    /// Holds, for each subject, the last state seen and the game time at which it was first seen.
    /// </summary>
    private readonly Dictionary<string, (object? State, double Since)> _lasting = [];
    private double _nextLook;

    public void Look()
    {
        if (session.Time < _nextLook)
        {
            return;
        }

        _nextLook = session.Time + Interval;
        foreach (SceneObject root in Scenes.Loaded.SelectMany(scene => scene.Roots))
        {
            CheckNumbers(root.Transform);
        }

        CheckCash();
        CheckHands();
    }

    private void CheckNumbers(Transform branch)
    {
        // One NaN or infinite component makes the whole sum non-finite, so a single test covers
        // all three values.
        if (!float.IsFinite(branch.LocalPosition.Length() + branch.LocalRotation.Length() + branch.LocalScale.Length()))
        {
            session.Journal.Fail($"the pose of {branch.Owner} is not a number");
        }

        // An inactive object is checked itself, but its children are not.
        for (int i = 0; i < branch.Children.Count && branch.Owner.Active; i++)
        {
            CheckNumbers(branch.Children[i]);
        }
    }

    private void CheckCash()
    {
        int saved = Prefs.GetInt($"{ShellRecords.Money.Name}_value");
        CashBar bar = Scenes.Find<CashBar>(includeInactive: true)!;
        string shown = bar.Owner.IsActiveInHierarchy ? bar.label.Text : $"{bar.Value}";
        // The saved amount serves as the state, so every change to it restarts the clock. Only a
        // mismatch over an unchanged amount is reported.
        if (Lasts("cash", shown == $"{saved}" ? null : saved))
        {
            session.Journal.Fail($"the cash bar shows {shown}, and {saved} is saved");
        }
    }

    private void CheckHands()
    {
        PlayerMaster? player = Sight.HasLevel && !Sight.Player.isDead ? Sight.Player : null;
        bool holdsPair = player is not null && Sight.Held.Length == 2;
        // The state is the pair of targets, compared by value: taking hold of something else
        // starts the time anew.
        if (Lasts("pair", holdsPair ? (player!.rightTarget.handTarget, player.leftTarget.handTarget) : null))
        {
            session.Journal.Stall($"the hands do not let go; {Sight.Describe()}");
        }

        // Without a living player everything here is null, which also clears what was remembered
        // about the hands.
        PlayerHands? hands = player?.Require<PlayerHands>();
        CheckReturn("right hand", player?.rightTarget, hands?.rightHand);
        CheckReturn("left hand", player?.leftTarget, hands?.leftHand);
    }

    private void CheckReturn(string name, HandTarget? target, Transform? hand)
    {
        // A null target fails the pattern, so the hand and the camera are read only when there is
        // a player.
        bool isAway = target is { IsFree: true } && Vector3.Distance(hand!.Position, Camera.Main!.Transform.Position) > ArmsReach;
        if (Lasts(name, isAway ? hand : null))
        {
            session.Journal.Stall($"the {name} does not come back; {Sight.Describe()}");
        }
    }

    /// <summary>Tells whether a state that ought to pass has stayed the same for too long. Null is no such state.</summary>
    private bool Lasts(string subject, object? state)
    {
        (object? before, double since) = _lasting.GetValueOrDefault(subject);
        if (!Equals(before, state))
        {
            // The assignment inside the tuple also updates the local, so a new state has lasted 0
            // seconds below. One first seen at 10.0 is reported from the first look after 16.0,
            // and again at each look while it stays.
            _lasting[subject] = (state, since = session.Time);
        }

        return state is not null && session.Time - since > Grace;
    }
}
