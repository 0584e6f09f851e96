/*
 * Calls one kind of update on components in the order they were added. Add takes only types that
 * override the method, Remove blanks an entry, and Walk closes the gaps before it starts calling.
 * A component's slot for this kind holds its index plus one, so Remove needs no search.
 */
using System.Reflection;

namespace Engine;

/// <summary>The running components that override one kind of update, in the order they began to run.</summary>
internal sealed class UpdateList(UpdateKind kind)
{
    private readonly Dictionary<Type, bool> _overrides = [];
    private Component?[] _items = new Component?[64];
    private int _count;
    private bool _hasHoles;

    public void Add(Component component)
    {
        if (!IsOverriddenBy(component.GetType()))
        {
            return;
        }

        if (_count == _items.Length)
        {
            Array.Resize(ref _items, _count * 2);
        }

        _items[_count++] = component;
        component.Slots[(int)kind] = _count;
    }

    /// <summary>Leaves a hole, so that removing is safe in the middle of a walk.</summary>
    public void Remove(Component component)
    {
        ref int slot = ref component.Slots[(int)kind];
        if (slot > 0)
        {
            _items[slot - 1] = null;
            slot = 0;
            _hasHoles = true;
        }
    }

    public void Walk()
    {
        CloseHoles();
        int next = 0;
        // Fixed before the first call, so a component added during the walk waits for the next
        // one.
        int end = _count;
        while (next < end)
        {
            try
            {
                WalkFrom(ref next, end);
            }
            catch (Exception failure)
            {
                Log.Failure(failure);
            }
        }
    }

    private void WalkFrom(ref int next, int end)
    {
        for (int i = next; i < end; i++)
        {
            // Moved on before the call: if the component at index 2 throws, Walk logs it and
            // resumes at 3.
            next = i + 1;
            Component? component = _items[i];
            switch (kind)
            {
                case UpdateKind.Update:
                    component?.RunUpdate();
                    break;
                case UpdateKind.LateUpdate:
                    component?.RunLateUpdate();
                    break;
                default:
                    component?.RunFixedUpdate();
                    break;
            }
        }
    }

    private void CloseHoles()
    {
        if (!_hasHoles)
        {
            return;
        }

        int kept = 0;
        for (int i = 0; i < _count; i++)
        {
            if (_items[i] is { } component)
            {
                // Shifts entries down in order and renumbers them: [A, null, C] becomes [A, C],
                // and C's slot goes from 3 to 2.
                _items[kept++] = component;
                component.Slots[(int)kind] = kept;
            }
        }

        Array.Clear(_items, kept, _count - kept);
        _count = kept;
        _hasHoles = false;
    }

    private bool IsOverriddenBy(Type type)
    {
        if (!_overrides.TryGetValue(type, out bool overridden))
        {
            MethodInfo method = type.GetMethod($"On{kind}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            // The lookup finds the most derived version, so Component as declaring type means no
            // override. The answer is cached to spare reflection on each Add.
            _overrides[type] = overridden = method.DeclaringType != typeof(Component);
        }

        return overridden;
    }
}
