namespace Tandrel;

/// <summary>The two leaves that close a stage until one of its keys is reached.</summary>
public sealed class Door : Component
{
    private const float SWING_RATE = 6;

    public Transform? rightDoor;
    public Transform? leftDoor;

    /// <summary>Each leaf swings to the rotation of its target.</summary>
    public Transform? rightTarget;
    public Transform? leftTarget;

    public event Action? EventDoorOpened;

    public bool isOpened { get; private set; }

    public void Open()
    {
        if (!isOpened)
        {
            isOpened = true;
            EventDoorOpened?.Invoke();
        }
    }

    protected override void OnUpdate()
    {
        if (isOpened && rightDoor.Exists())
        {
            Swing(rightDoor, rightTarget);
            Swing(leftDoor, leftTarget);
        }
    }

    private static void Swing(Transform? leaf, Transform? target)
    {
        if (leaf.Exists() && target.Exists())
        {
            leaf.BlendRotation(target.Rotation, SWING_RATE);
        }
    }
}
