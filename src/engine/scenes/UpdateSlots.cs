using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Where a component stands in each kind's list, counted from 1; 0 when it is not in it.</summary>
[InlineArray(3)]
internal struct UpdateSlots
{
    private int _slot;
}
