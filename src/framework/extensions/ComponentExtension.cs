using System.Reflection;

namespace Tamrel.Extensions;

/// <summary>Copying a component, and the hierarchy searches from its object.</summary>
public static class ComponentExtension
{
    private const BindingFlags DeclaredFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Copies the component's fields, shallowly, into one on the target.</summary>
    public static T CopyTo<T>(
        this T aOriginal, SceneObject aTarget, CopyMode aCopyMode = CopyMode.AddIfMissing, bool aRemoveOriginalComponent = false)
        where T : Component
    {
        var existing = aCopyMode == CopyMode.AddIfMissing ? aTarget.Get<T>() : null;
        var copy = existing ?? aTarget.Add((T)Activator.CreateInstance(aOriginal.GetType())!);

        // The fields of Component itself tie it to its object and its place in the frame, so they stay behind.
        for (var type = aOriginal.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var field in type.IsInstanceOfType(copy) ? type.GetFields(DeclaredFields) : [])
            {
                field.SetValue(copy, field.GetValue(aOriginal));
            }
        }

        if (aRemoveOriginalComponent && copy != aOriginal)
        {
            aOriginal.Destroy();
        }

        return copy;
    }

    public static T? GetComponentInParentExtended<T>(this Component aComponent, bool aIncludeInactive = false) where T : class =>
        aComponent.Owner.GetComponentInParentExtended<T>(aIncludeInactive);

    public static T? GetOnlyComponentInChildren<T>(this Component aComponent, bool aIncludeInactive = false) where T : class =>
        aComponent.Owner.GetOnlyComponentInChildren<T>(aIncludeInactive);

    public static T[] GetOnlyComponentsInChildren<T>(this Component aComponent, bool aIncludeInactive = false) where T : class =>
        aComponent.Owner.GetOnlyComponentsInChildren<T>(aIncludeInactive);
}
