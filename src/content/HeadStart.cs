using System.Reflection;
using Content.Characters;
using Content.Levels;
using Engine.Text;
using Tandrel;

namespace Content;

/// <summary>
/// Makes on other threads, while the window opens, what the game would otherwise stop to make on first use. It only fills caches
/// that belong to no world, so a run is the same with or without it, and whatever it fails at fails again where it is needed.
/// </summary>
public static class HeadStart
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <param name="levelIndex">The level that will be loaded first, counted from 0.</param>
    public static Task Begin(int levelIndex) => Task.WhenAll(
        Task.Run(() => Font.Bold),
        Task.Run(() => LevelList.All.ElementAtOrDefault(levelIndex)?.Place.Prepare()),
        Task.Run(ModelCharacters),
        Task.Run(ModelEverythingKept));

    private static void ModelCharacters()
    {
        foreach (Costume costume in Costumes.EnemyKinds.Select(Costumes.Of))
        {
            Costumes.MeshOf(costume);
        }

        foreach (ObjectTyp one in CreatureTemplates.Kinds)
        {
            foreach (ObjectTyp other in CreatureTemplates.Kinds)
            {
                _ = CreatureTemplates.RecipeOf(one, other).Meshes;
            }
        }
    }

    /// <summary>Content keeps its art in static properties that make it when first read. The player's is needed first.</summary>
    private static void ModelEverythingKept()
    {
        Type[] kept = [typeof(Mesh), typeof(Mesh[]), typeof(Texture), typeof(Texture[]), typeof(Sprite), typeof(AnimationGraph)];
        IEnumerable<PropertyInfo> properties = typeof(HeadStart).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetProperties(AnyStatic))
            .Where(property => kept.Contains(property.PropertyType))
            .OrderBy(property => property.DeclaringType!.Namespace != typeof(Player.PlayerTemplate).Namespace);
        foreach (PropertyInfo property in properties)
        {
            property.GetValue(null);
        }
    }
}
