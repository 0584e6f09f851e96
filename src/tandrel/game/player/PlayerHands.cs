/*
 * Runs a pass of the two hands from flight to return. OnUpdate first releases hands whose things
 * are gone and ends pairs that take too long; OnLateUpdate then moves both hands, and an arrival
 * leads through OnHandReachedDst to BothHandsReachedDst once both have arrived. That step loads a
 * cannon, discharges water or current into an enemy, or squeezes it and offers the pair to the
 * merge hub. HandsBack, called directly or through EventMergeCompleted, closes the pass and clears
 * both targets.
 */
using Engine.Physics;
using Engine.Tweening;
using Tamrel.Inject;

namespace Tandrel;

/// <summary>Flies the two hands, reacts to what they reach, and decides what becomes of a pair.</summary>
public sealed class PlayerHands : PlayerComponent
{
    // Longer than any merge, shock or inflation. Whoever has not sent the hands back by then never will.
    private const float LONGEST_PAIR = 3;

    public Transform rightHand = null!;
    public Transform leftHand = null!;

    private HandFlight _right = null!;
    private HandFlight _left = null!;
    private GameSettings _gameSettings = null!;
    /// <summary>
    /// The last thing on the Bullet layer that a hand reached. It may be destroyed before a cannon
    /// is held, so LoadIfCannon checks that it still exists.
    /// </summary>
    private SceneObject? _cannonball;
    private float _pairTime;

    [Inject]
    private readonly Tandrel _tandrel = null!;

    private bool HoldsPair => _right.HasArrived && _left.HasArrived;

    /// <summary>Takes the hands off the moving arms, or puts them back on.</summary>
    public void LockHands(bool value)
    {
        rightHand.SetParent(value ? Transform : _right.Home);
        leftHand.SetParent(value ? Transform : _left.Home);
    }

    public void HandsBack()
    {
        // Several causes can send the hands back in one pass; while the flag is set, only the
        // first does the work.
        if (Player.handsMoveBack)
        {
            return;
        }

        Player.handsMoveBack = true;
        _tandrel.EndPass();
        Player.shootType = PlayerShootType.Normal;
        Player.CallEventResetRope(HandPosition.Left);
        Player.CallEventResetRope(HandPosition.Right);
        Player.CallEventShootHand(HandPosition.Left, false);
        Player.CallEventShootHand(HandPosition.Right, false);
        _right.LetGo();
        _left.LetGo();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _gameSettings = Settings.GetReference<GameSettings>()!;
        // Each flight records the hand's parent as Home and its pose as the rest point, so both
        // are built before OnStarted moves the hands under the player.
        _right = new HandFlight(HandPosition.Right, rightHand, Player.rightTarget);
        _left = new HandFlight(HandPosition.Left, leftHand, Player.leftTarget);
    }

    protected override void OnEnabled()
    {
        Player.EventLockHands += LockHands;
        Player.EventDie += OnDie;
        _tandrel.EventMergeCompleted += HandsBack;
    }

    protected override void OnDisabled()
    {
        Player.EventLockHands -= LockHands;
        Player.EventDie -= OnDie;
        _tandrel.EventMergeCompleted -= HandsBack;
    }

    protected override void OnStarted() => LockHands(true);

    // Ahead of the frame's tap, which must find a hand that has lost its thing already free.
    protected override void OnUpdate()
    {
        if (HoldsPair)
        {
            EndPairIfAbandoned();
        }
        else
        {
            FreeIfTargetIsGone(_right, _left);
            FreeIfTargetIsGone(_left, _right);
        }
    }

    protected override void OnLateUpdate()
    {
        // A dead player's hands hang on the dropped rig; moving them on would pull them back to
        // their rest points.
        if (Player.isDead)
        {
            return;
        }

        // The right hand is readied first: with both free and at rest it gets 1 and the left 0.
        // Once the right has a target, the left gets 1 if it rests. The two are never ready
        // together.
        bool isRightNext = Player.rightTarget.IsFree;
        Player.CallEventAnimateHand(HandPosition.Right, _right.IsResting && isRightNext ? 1 : 0);
        Player.CallEventAnimateHand(HandPosition.Left, _left.IsResting && !isRightNext ? 1 : 0);
        Move(_right);
        Move(_left);
    }

    private void EndPairIfAbandoned()
    {
        _pairTime += Clock.Delta;
        // This goes through the hub, so its other listeners hear of the end too. A thing that is
        // only switched off does not end a pair here.
        if (_right.HasLostTarget || _left.HasLostTarget || _pairTime > LONGEST_PAIR)
        {
            _tandrel.CallEventMergeCompleted(0);
        }
    }

    private void FreeIfTargetIsGone(HandFlight hand, HandFlight other)
    {
        if (!hand.HasLostTarget && !hand.IsTargetHidden)
        {
            return;
        }

        // A removed thing leaves its hand free as well, so losing both before the pair is complete
        // also ends in a full return.
        if (other.Target.IsFree)
        {
            HandsBack();
            return;
        }

        hand.LetGo();
        // The shot type may stem from the lost thing, so it is cleared before the other hand's
        // thing sets the charge.
        Player.shootType = PlayerShootType.Normal;
        Player.ChargeFrom(other.Target.sceneObject!);
        Player.CallEventResetRope(hand.Side);
        Player.CallEventShootHand(hand.Side, false);
    }

    private void Move(HandFlight hand)
    {
        if (hand.Move(_gameSettings.playerHandsSpeed) && hand.Target.rigidbody is { } body)
        {
            OnHandReachedDst(body.Owner, hand.Side);
        }
    }

    private void OnHandReachedDst(SceneObject reached, HandPosition hand)
    {
        Player.CallEventUpdateRopeMaterial(hand, Player.shootType);
        reached.GetInParents<MergeableObjects>()?.CallEventHandPlaced();
        switch (reached.Layer)
        {
            // An electric shot does not hit on contact; Discharge delivers it when both hands have
            // arrived.
            case GameLayers.EnemyPart when Player.shootType != PlayerShootType.Electric:
                reached.Get<BodyPart>()?.GetHit(hand, Player.shootType);
                break;
            case GameLayers.DoorKey:
                reached.Get<DoorKey>()?.GetHit();
                HandsBack();
                break;
            case GameLayers.Bullet:
                _cannonball = reached;
                break;
            case GameLayers.MergeButton:
                reached.GetInParents<MergeButton>()?.Activate();
                HandsBack();
                break;
        }

        // Letting go clears HasArrived, so a key or button that sent the hands back does not go on
        // to the pair step.
        if (HoldsPair)
        {
            BothHandsReachedDst();
        }
    }

    private void BothHandsReachedDst()
    {
        _pairTime = 0;
        if (Player.leftTarget.rigidbody is not { } left || Player.rightTarget.rigidbody is not { } right)
        {
            return;
        }

        LoadIfCannon(Player.leftTarget.sceneObject);
        LoadIfCannon(Player.rightTarget.sceneObject);
        Player.CallEventUpdateRopeMaterial(HandPosition.Left, Player.shootType);
        Player.CallEventUpdateRopeMaterial(HandPosition.Right, Player.shootType);

        BodyPart? part = right.Get<BodyPart>() ?? left.Get<BodyPart>();
        bool holdsPart = left.Owner.Layer == GameLayers.EnemyPart || right.Owner.Layer == GameLayers.EnemyPart;
        if (holdsPart && part?.enemyMaster is { } enemy)
        {
            if (Player.shootType != PlayerShootType.Normal)
            {
                Discharge(part, enemy);
                return;
            }

            Squeeze(part, enemy, left, right);
        }

        _tandrel.CallEventTryMerge(Player.leftTarget, Player.rightTarget);
    }

    /// <summary>Sends the water or the current into an enemy. One that reacts to it returns the hands in its own time.</summary>
    private void Discharge(BodyPart part, EnemyMaster enemy)
    {
        bool reacts;
        if (Player.shootType == PlayerShootType.Water)
        {
            enemy.CallEventConnectToHydrant();
            reacts = enemy.Get<EnemyMergedHydrant>() is not null;
        }
        else
        {
            // One who was shocked before dies on the pass of that shock, which is not this one.
            EnemySkeleton? skeleton = enemy.Get<EnemySkeleton>();
            // Read before the hit, which can set the flag: false and then true means that this hit
            // started the shock, while true beforehand sends the hands back at once.
            bool wasShocked = skeleton is { IsBeingElectrocuted: true };
            enemy.CallEventHit(part.partType, HandPosition.Left, PlayerShootType.Electric);
            reacts = !wasShocked && skeleton is { IsBeingElectrocuted: true };
        }

        if (!reacts)
        {
            HandsBack();
        }
    }

    private void Squeeze(BodyPart part, EnemyMaster enemy, Body left, Body right)
    {
        // A merged enemy goes limp at any distance; another dies only if the held bodies are
        // nearer than enemyDestroyDistance, and is otherwise left to the merge attempt.
        if (enemy.enemyType == EnemyType.Merged)
        {
            part.EnableRagdoll(KillType.Normal, Vector3.Zero);
        }
        else if (left.Transform.DistanceTo(right.Transform) < _gameSettings.enemyDestroyDistance)
        {
            enemy.CallEventKill(KillType.Normal, Vector3.Zero);
        }
    }

    private void LoadIfCannon(SceneObject? held)
    {
        if (held?.Layer != GameLayers.Cannon || !_cannonball.Exists() || held.Get<Cannon>() is not { } cannon)
        {
            return;
        }

        SceneObject ball = _cannonball;
        // Cleared at once, so that the second call for this pair cannot load the same ball again.
        _cannonball = null;
        // Taken before the ball flies: if the pass ends during those 0.4 seconds, complete does
        // nothing, yet the cannon is still told to shoot 0.2 seconds after the ball lands.
        Action complete = _tandrel.CompletionOfThisPass();
        ball.Transform.MoveTo(cannon.cannonballTarget.Position, 0.4f).WithEase(Ease.InSine).Then(() =>
        {
            cannon.Invoke(nameof(Cannon.Shoot), 0.2f);
            ball.Destroy();
            complete();
        });
    }

    private void OnDie()
    {
        GetInChildren<Hands>()?.Kill(rightHand, leftHand);
        HandsBack();
    }
}
