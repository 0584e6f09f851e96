namespace Engine.UI;

/// <summary>A component told when the mouse comes over the widget on its object, and when it leaves.</summary>
public interface IHoverListener
{
    void OnHover(bool isOver);
}
