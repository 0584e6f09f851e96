namespace Tamrel.Extensions;

/// <summary>Searches up and down the hierarchy from a scene object.</summary>
public static class SceneObjectExtension
{
    /// <summary>Has the object's components created now, so that its first real activation is cheap.</summary>
    public static void PrimeAndDeactivate(this SceneObject aGo)
    {
        aGo.Active = true;
        aGo.Active = false;
    }

    public static bool IsChildOfTag(this SceneObject aGo, string aTag) =>
        aGo.Transform.Parent is { } parent && parent.Owner.HasOrIsChildOfTag(aTag);

    public static bool HasOrIsChildOfTag(this SceneObject aGo, string aTag) => aGo.Tag == aTag || aGo.IsChildOfTag(aTag);

    public static bool IsChildOfComponent<T>(this SceneObject aGo) where T : class =>
        aGo.Transform.Parent?.GetInParents<T>() is not null;

    public static bool HasOrIsChildOfComponent<T>(this SceneObject aGo) where T : class => aGo.GetInParents<T>() is not null;

    public static T? GetComponentInParentExtended<T>(this SceneObject aGo, bool aIncludeInactive = false) where T : class =>
        (aIncludeInactive || aGo.IsActiveInHierarchy ? aGo.Get<T>() : null)
        ?? aGo.Transform.Parent?.Owner.GetComponentInParentExtended<T>(aIncludeInactive);

    /// <summary>The first component of a type below the object, never its own.</summary>
    public static T? GetOnlyComponentInChildren<T>(this SceneObject aGo, bool aIncludeInactive = false) where T : class =>
        aGo.GetOnlyComponentsInChildren<T>(aIncludeInactive).FirstOrDefault();

    public static T[] GetOnlyComponentsInChildren<T>(this SceneObject aGo, bool aIncludeInactive = false) where T : class =>
    [
        .. aGo.Transform.Children
            .Where(child => aIncludeInactive || child.Owner.IsActiveInHierarchy)
            .SelectMany(child => child.GetAllInChildren<T>(aIncludeInactive)),
    ];
}
