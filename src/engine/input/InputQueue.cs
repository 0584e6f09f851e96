namespace Engine;

/// <summary>
/// Takes the host's input events and deals them out to frames. A frame gets at most one press or release of the
/// pointer, so that no click is lost however quick it is or however slow the frame.
/// </summary>
public sealed class InputQueue
{
    /// <summary>The pointer id of the mouse; touches count from 0.</summary>
    public const int MouseId = -1;

    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly Queue<(Vector2 Position, bool? Down, int Id)> _pointerEvents = [];
    private readonly Queue<(Key Key, bool Down)> _keyEvents = [];
    private readonly bool[] _keysHeld = new bool[KeyCount];

    /// <summary>How many fingers are on the screen. Only the first is the pointer.</summary>
    public int TouchCount { get; set; }

    /// <summary>Every finger by itself, for gestures.</summary>
    public TouchTracker Touches { get; } = new();

    internal Vector2 Position { get; private set; }
    internal int PointerId { get; private set; } = MouseId;
    internal bool Held { get; private set; }
    internal bool Pressed { get; private set; }
    internal bool Released { get; private set; }
    internal bool[] KeysPressed { get; } = new bool[KeyCount];
    internal bool[] KeysReleased { get; } = new bool[KeyCount];

    /// <summary>Positions are pixels from the bottom-left corner.</summary>
    public void Move(Vector2 position) => _pointerEvents.Enqueue((position, null, MouseId));

    public void Press(Vector2 position, int pointerId = MouseId) => _pointerEvents.Enqueue((position, true, pointerId));

    public void Release(Vector2 position) => _pointerEvents.Enqueue((position, false, MouseId));

    public void SetKey(Key key, bool down) => _keyEvents.Enqueue((key, down));

    internal void BeginFrame()
    {
        Pressed = Released = false;
        while (!Pressed && !Released && _pointerEvents.TryDequeue(out (Vector2 Position, bool? Down, int Id) next))
        {
            Position = next.Position;
            Pressed = next.Down == true && !Held;
            Released = next.Down == false && Held;
            Held = next.Down ?? Held;
            PointerId = Pressed ? next.Id : PointerId;
        }

        Touches.BeginFrame();
        Array.Clear(KeysPressed);
        Array.Clear(KeysReleased);
        while (_keyEvents.TryDequeue(out (Key Key, bool Down) next))
        {
            KeysPressed[(int)next.Key] |= next.Down && !_keysHeld[(int)next.Key];
            KeysReleased[(int)next.Key] |= !next.Down && _keysHeld[(int)next.Key];
            _keysHeld[(int)next.Key] = next.Down;
        }
    }
}
