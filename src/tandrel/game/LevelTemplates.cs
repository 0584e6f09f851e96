namespace Tandrel;

/// <summary>Creates things that must go when the level does.</summary>
internal static class LevelTemplates
{
    public static SceneObject SpawnInLevel(this Template template, Vector3 position) =>
        template.Instantiate(position, Quaternion.Identity, LevelManagerMaster.Instance?.Transform);
}
