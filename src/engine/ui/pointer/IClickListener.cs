namespace Engine.UI;

/// <summary>A component told when a press both begins and ends on the widget on its object.</summary>
public interface IClickListener
{
    void OnClick();
}
