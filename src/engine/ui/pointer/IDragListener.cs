namespace Engine.UI;

/// <summary>A component told when a press that began on the widget on its object moves, by how many pixels.</summary>
public interface IDragListener
{
    void OnDrag(Vector2 delta);
}
