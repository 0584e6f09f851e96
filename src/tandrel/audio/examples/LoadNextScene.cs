using Sorvi.Audio;

namespace Sorvi.Examples;

/// <summary>Steps through a list of scenes, to show what the audio does when the scene changes.</summary>
public sealed class LoadNextScene : Component
{
    public string[] sceneNames = [];
    public int curIndex;

    public void LoadNext()
    {
        curIndex = (curIndex + 1) % sceneNames.Length;
        Scenes.LoadAsync(sceneNames[curIndex], SceneLoadMode.Single);
    }

    protected override void OnCreated() => curIndex = Array.IndexOf(sceneNames, Scenes.Active.Name);
}
