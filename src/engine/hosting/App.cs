using System.Globalization;

namespace Engine;

/// <summary>Facts about the running application.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The system's language as its two-letter code, such as "en".</summary>
    public static string Language => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public static string DataFolder => World.Current.DataFolder;

    public static int TargetFrameRate
    {
        get => World.Current.TargetFrameRate;
        set => World.Current.TargetFrameRate = value;
    }

    /// <summary>A hint only: scenes are built in one go on the main thread.</summary>
    public static LoadPriority LoadPriority
    {
        get => World.Current.LoadPriority;
        set => World.Current.LoadPriority = value;
    }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => World.Current.QuitRequested = true;
}
