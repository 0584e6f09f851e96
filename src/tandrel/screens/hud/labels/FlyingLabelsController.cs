/*
 * Shows short rising texts from a pool that is filled once, when the controller joins the engine.
 * SpawnLabel picks a visible label of the same kind nearby, or else a free one, sets its text and
 * hands it to Spawn, which places it and adds its entity to the engine. Execute then raises every
 * label in _labelNodes, hides those whose time is up and removes their entities once they have
 * faded. The pool does not grow, so a request that finds no label is dropped with a warning.
 */
using Tamrel.Core;

namespace Kestrov;

/// <summary>Pops up labels over points of the world. Labels of one kind that would stand close together become one.</summary>
public sealed class FlyingLabelsController : WorldLayerController<FlyingLabelsView>, IExecuteSystem
{
    private const float FIND_NEAR_DISTANCE = 1;
    private const float UI_UNITS_PER_WORLD_UNIT = 100;

    private readonly List<FlyingLabel> _labelsPool = [];
    private TamNodeList<TamNode<FlyingLabel>> _labelNodes = null!;

    /// <summary>What a new value does to that of a label that is already there.</summary>
    public enum ValueMode
    {
        Add,
        Replace,
    }

    protected override bool StartsActive => true;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        _labelNodes = TamEngine.GetNodes<TamNode<FlyingLabel>>();
        InitializePools();
    }

    public override void RemovedFromEngine()
    {
        // Runs backwards because removing an entity takes its node out of this same list.
        for (var i = _labelNodes.Count - 1; i >= 0; i--)
        {
            TamEngine.RemoveEntity(_labelNodes[i].Entity);
        }

        _labelsPool.Clear();
        base.RemovedFromEngine();
    }

    /// <param name="lockToTarget">Whether the label stays over its point of the world when the camera moves.</param>
    public void SpawnLabel(string aValue, Vector3 aWorldPosition, bool lockToTarget, string aKind)
    {
        if ((FindNear(aKind, FIND_NEAR_DISTANCE, aWorldPosition) ?? GetLabel(aKind)) is { } label)
        {
            label.Caption = aValue;
            Spawn(label, aWorldPosition, lockToTarget);
        }
    }

    public void SpawnLabel(int aValue, Vector3 aWorldPosition, string aKind, ValueMode aValueMode)
    {
        var near = FindNear(aKind, FIND_NEAR_DISTANCE, aWorldPosition);
        if ((near ?? GetLabel(aKind)) is { } label)
        {
            // Adding applies only to a label that is still showing: 5 on screen and a new 3 give
            // 8. One taken from the pool may hold the number of its last use, so it gets the new
            // value alone.
            label.Value = near is not null && aValueMode == ValueMode.Add ? near.Value + aValue : aValue;
            Spawn(label, aWorldPosition, false);
        }
    }

    /// <summary>
    /// The kind is matched by its text, so for an enum the member's name must equal a kind set up
    /// in View.labels.
    /// </summary>
    public void SpawnLabel<T>(string aValue, Vector3 aWorldPosition, T aKind) =>
        SpawnLabel(aValue, aWorldPosition, false, $"{aKind}");

    public void SpawnLabel<T>(int aValue, Vector3 aWorldPosition, T aKind, ValueMode aValueMode) =>
        SpawnLabel(aValue, aWorldPosition, $"{aKind}", aValueMode);

    public void Execute() => UpdateLabels();

    private void InitializePools()
    {
        foreach (var item in View.labels)
        {
            for (var i = 0; i < item.quantity; i++)
            {
                var label = item.labelTemplate.Instantiate(View.Transform).Require<FlyingLabel>();
                (label.Active, label.kind) = (false, item.kind);
                _labelsPool.Add(label);
            }
        }
    }

    private void UpdateLabels()
    {
        for (var i = _labelNodes.Count - 1; i >= 0; i--)
        {
            var label = _labelNodes[i].Component1;
            Rise(label, label.flyingSpeed * Clock.Delta);
            label.LifeTime -= Clock.Delta;
            // Hide sets IsFree, so this test passes once per showing; otherwise the fade would be
            // started again every frame.
            if (label is { LifeTime: <= 0, IsFree: false })
            {
                label.Hide();
            }

            // IsFree turns true when the fade begins and IsVisible false when it ends, so the
            // entity stays, and the label goes on rising, until the fade is over.
            if (label is { IsFree: true, IsVisible: false })
            {
                TamEngine.RemoveEntity(_labelNodes[i].Entity);
            }
        }
    }

    private void Rise(FlyingLabel aLabel, float aDistance)
    {
        if (aLabel.spawnPosition == Vector3.Zero)
        {
            aLabel.Transform.LocalPosition += Vector3.UnitY * aDistance;
            return;
        }

        // The speed is in UI units, while a locked label rises in the world and is converted again
        // each frame to follow the camera. A step of 0.2 UI units becomes 0.002 here.
        aLabel.spawnPosition.Y += aDistance / UI_UNITS_PER_WORLD_UNIT;
        aLabel.Transform.LocalPosition = ConvertToUICoordinates(aLabel.spawnPosition);
    }

    /// <summary>
    /// Measures from where the label was last spawned, not from where it has risen to, and ignores
    /// Z. Labels that are fading out still count.
    /// </summary>
    private FlyingLabel? FindNear(string aKind, float aDist, Vector3 aWorldPosition) => _labelsPool.Find(label =>
        label.IsVisible && label.kind == aKind && Vector2.Distance(label.WorldPosition.XY, aWorldPosition.XY) < aDist);

    private FlyingLabel? GetLabel(string aKind)
    {
        // Both flags are needed: a label that is fading is already IsFree, but its entity is still
        // in the engine.
        var free = _labelsPool.Find(label => label is { IsFree: true, IsVisible: false } && label.kind == aKind);
        if (free is null)
        {
            TDebug.Warning($"Can't spawn label `{aKind}`");
        }

        return free;
    }

    private void Spawn(FlyingLabel aLabel, Vector3 aWorldPosition, bool lockToTarget)
    {
        aLabel.WorldPosition = aWorldPosition;
        aLabel.Transform.LocalPosition = aLabel.spawnPositionUI = ConvertToUICoordinates(aWorldPosition) + aLabel.spawnOffset;
        aLabel.Active = true;
        aLabel.spawnPosition = lockToTarget ? aWorldPosition : Vector3.Zero;
        // A label that is still visible already has its entity in the engine, so it is only moved.
        if (!aLabel.IsVisible)
        {
            TamEngine.AddEntity(aLabel.Require<TamEntity>());
            aLabel.Show();
        }
    }
}
