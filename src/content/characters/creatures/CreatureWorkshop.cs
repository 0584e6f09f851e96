using Tandrel;

namespace Content.Characters;

/// <summary>Models a creature on another thread while its parents are in the air, lest its arrival stall a frame.</summary>
public sealed class CreatureWorkshop : MergeStage
{
    protected override void OnEnabled() => Hub.EventPushCharacters += Prepare;

    protected override void OnDisabled() => Hub.EventPushCharacters -= Prepare;

    private static void Prepare(HandTarget left, HandTarget right)
    {
        (ObjectTyp one, ObjectTyp other) = (left.mergeableObject!.objectTyp, right.mergeableObject!.objectTyp);
        if (CreatureTemplates.Kinds.Contains(one) && CreatureTemplates.Kinds.Contains(other))
        {
            // Nothing waits for this: whatever it has not finished, or fails at, the creature's template does again.
            _ = Task.Run(() => CreatureTemplates.RecipeOf(one, other).Meshes);
        }
    }
}
