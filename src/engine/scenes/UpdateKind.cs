/*
 * Values index a component's Slots; names complete the On... method names.
 */
namespace Engine;

internal enum UpdateKind
{
    FixedUpdate,
    Update,
    LateUpdate,
}
