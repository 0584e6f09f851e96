namespace Tamrel;

/// <summary>Authoring-time operations that shared code may call freely: a running game has no editor, so they decline.</summary>
public static class EditorUtils
{
    public static bool DisplayDialog(string title, string message, string ok) => false;

    public static bool DisplayDialog(string title, string message, string ok, string cancel) => false;

    public static bool DisplayCancelableProgressBar(string title, string info, float progress) => false;

    public static void DisplayProgressBar(string title, string info, float progress)
    {
    }

    public static void ClearProgressBar()
    {
    }

    public static void SaveAssets()
    {
    }

    public static void SetDirty(object target, bool saveAssets = false)
    {
    }
}
