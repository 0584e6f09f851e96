/*
 * Turns changes of active state and requests for removal into component callbacks. Refresh walks
 * the changed branches, then creates and syncs their components; syncing queues the unstarted ones
 * here, and RunStarts later starts them, which puts them on the update lists that Walk runs.
 * RequestRemoval only queues, and RunRemovals does the work, so an element outlives the call that
 * dooms it. Callbacks may re-enter these methods, which is why they loop over borrowed lists and
 * not over the shared ones.
 */
namespace Engine;

/// <summary>Wakes, starts, updates and removes the components of one world.</summary>
internal sealed class Lifecycle(FrameClock clock)
{
    /// <summary>
    /// Walk indexes this by the kind's number, so the kinds must count up from 0 without gaps.
    /// </summary>
    private readonly UpdateList[] _updates = [.. Enum.GetValues<UpdateKind>().Select(kind => new UpdateList(kind))];
    private readonly Stack<List<Component>> _spareLists = [];
    private readonly List<Component> _unstarted = [];
    private readonly Queue<SceneElement> _removals = [];
    private readonly DueList<SceneElement> _delayedRemovals = new(clock);

    public int LiveObjects { get; private set; }

    public void CountNewObject() => LiveObjects++;

    /// <summary>Brings branches in line with their switches. Everything is created before anything is enabled.</summary>
    public void Refresh(ReadOnlySpan<SceneObject> branches)
    {
        List<Component> affected = Borrow();
        foreach (SceneObject branch in branches)
        {
            Propagate(branch, affected);
        }

        SortByCreationOrder(affected);
        affected.ForEach(static component => component.Create());
        affected.ForEach(static component => component.SyncRunning());
        Return(affected);
    }

    public void QueueStart(Component component) => _unstarted.Add(component);

    public void RunStarts()
    {
        // A start callback can wake further components, which queue themselves again, so this
        // repeats until none is left. Each batch is copied out and the queue cleared first, as the
        // queue may grow while the batch runs.
        while (_unstarted.Count > 0)
        {
            List<Component> batch = Borrow();
            batch.AddRange(_unstarted);
            _unstarted.Clear();
            SortByCreationOrder(batch);
            batch.ForEach(static component => component.RunStart());
            Return(batch);
        }
    }

    public void StartUpdating(Component component)
    {
        foreach (UpdateList list in _updates)
        {
            list.Add(component);
        }
    }

    public void StopUpdating(Component component)
    {
        foreach (UpdateList list in _updates)
        {
            list.Remove(component);
        }
    }

    public void Walk(UpdateKind kind) => _updates[(int)kind].Walk();

    public void RequestRemoval(SceneElement element, float delay)
    {
        // A delayed request leaves DestroyRequested unset, so the element does not count as doomed
        // while it waits.
        if (delay > 0f)
        {
            _delayedRemovals.Add(element, delay);
            return;
        }

        (element as SceneObject)?.DestroyRequested = true;
        (element as Component)?.DestroyRequested = true;
        _removals.Enqueue(element);
    }

    public void RunRemovals()
    {
        while (_delayedRemovals.TryTakeDue(out SceneElement? due))
        {
            _removals.Enqueue(due);
        }

        // Undelayed removals requested by the callbacks below join this queue and are handled in
        // the same call.
        while (_removals.TryDequeue(out SceneElement? element))
        {
            if (element is SceneObject sceneObject)
            {
                Remove([sceneObject]);
            }
            else if (element is Component { IsDestroyed: false } component)
            {
                // The callbacks run while the component is still in its object's list and not yet
                // marked destroyed.
                component.RunDestroy();
                component.IsDestroyed = true;
                component.Owner.ComponentList.Remove(component);
            }
        }
    }

    /// <summary>Removes branches now. All of them are disabled before any is destroyed.</summary>
    public void Remove(ReadOnlySpan<SceneObject> branches)
    {
        List<Component> doomed = Borrow();
        foreach (SceneObject branch in branches)
        {
            // Retiring runs the disable callbacks through Refresh. Components are collected only
            // afterwards, so any that those callbacks add are included.
            branch.Retire();
        }

        foreach (SceneObject branch in branches)
        {
            branch.CollectInChildren(doomed, includeInactive: true);
        }

        doomed.ForEach(static component => component.RunDestroy());
        Return(doomed);
        foreach (SceneObject branch in branches)
        {
            // A branch may be gone already, if it was queued twice or went with its parent;
            // skipping it keeps LiveObjects from being lowered twice.
            if (!branch.IsDestroyed)
            {
                branch.Unlink();
                MarkDestroyed(branch);
            }
        }
    }

    private static void Propagate(SceneObject sceneObject, List<Component> affected)
    {
        bool active = sceneObject.ShouldBeActive;
        // An unchanged object ends the walk here, because its children take their state from it
        // and their own switches.
        if (active == sceneObject.IsActiveInHierarchy)
        {
            return;
        }

        // This must be set before the children are visited, since their ShouldBeActive reads it.
        sceneObject.IsActiveInHierarchy = active;
        foreach (Component component in sceneObject.ComponentList)
        {
            // Routines end on waking as well as on deactivation, as both pass through here.
            component.StopRoutines();
            affected.Add(component);
        }

        foreach (Transform child in sceneObject.Transform.ChildList)
        {
            Propagate(child.Owner, affected);
        }
    }

    // An insertion sort: it is stable, allocates nothing, and few components have an order of their own.
    private static void SortByCreationOrder(List<Component> components)
    {
        for (int i = 1; i < components.Count; i++)
        {
            Component component = components[i];
            int order = component.CreationOrder;
            int place = i;
            // The strict comparison keeps equal orders in their arrival order: 5, 0, 0 becomes 0,
            // 0, 5 with the two zeros unswapped.
            for (; place > 0 && components[place - 1].CreationOrder > order; place--)
            {
                components[place] = components[place - 1];
            }

            components[place] = component;
        }
    }

    private void MarkDestroyed(SceneObject sceneObject)
    {
        // The recursion lowers the count once for each object in the branch, matching
        // CountNewObject.
        LiveObjects--;
        sceneObject.IsDestroyed = true;
        sceneObject.Transform.IsDestroyed = true;
        sceneObject.ComponentList.ForEach(static component => component.IsDestroyed = true);
        foreach (Transform child in sceneObject.Transform.ChildList)
        {
            MarkDestroyed(child.Owner);
        }
    }

    // Callbacks wake and remove other objects in turn, so each level of nesting needs a list of its own.
    private List<Component> Borrow() => _spareLists.TryPop(out List<Component>? list) ? list : [];

    private void Return(List<Component> list)
    {
        // Borrow hands lists out as they are, so they must go back empty.
        list.Clear();
        _spareLists.Push(list);
    }
}
