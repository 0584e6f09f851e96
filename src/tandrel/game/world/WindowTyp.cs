namespace Tandrel;

/// <summary>The kinds of glass pane.</summary>
public enum WindowTyp
{
    Door = 0,
    Window = 1,
    Cracked = 2,
}
