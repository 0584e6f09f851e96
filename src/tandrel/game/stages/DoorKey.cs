namespace Tandrel;

/// <summary>Opens a door when it is reached, once its stage is clear.</summary>
public sealed class DoorKey : Component
{
    public Door? door;

    public bool Activated { get; private set; }

    public void Activate() => Activated = true;

    public void GetHit()
    {
        if (!Enabled || !Activated)
        {
            return;
        }

        if (door.Exists())
        {
            door.Open();
        }

        Enabled = false;
    }
}
