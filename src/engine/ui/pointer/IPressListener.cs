namespace Engine.UI;

/// <summary>A component told when the widget on its object is pressed, and when that press ends, wherever it does.</summary>
public interface IPressListener
{
    void OnPress(bool isDown);
}
