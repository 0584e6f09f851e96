using Tandrel;

namespace Content.Characters;

/// <summary>Models a pair's creature on another thread while the pair is in the air, so that its arrival does not stall a frame.</summary>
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
