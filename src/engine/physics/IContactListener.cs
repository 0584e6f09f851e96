namespace Engine.Physics;

/// <summary>A component told when a solid collider of its object, or of its object's body, begins to touch another.</summary>
public interface IContactListener
{
    void OnContact(Collider other);
}
