namespace Engine;

/// <summary>
/// Takes the host's input events and deals them out to frames. A frame gets at most one press or release of the
/// pointer, so that clicks quicker than a frame are each seen. A press that has waited too long for its turn is dropped
/// with its release, so that a backlog never acts on a screen that the player had not yet seen when he clicked.
/// </summary>
public sealed class InputQueue
{
    /// <summary>The pointer id of the mouse; touches count from 0.</summary>
    public const int MouseId = -1;

    // Enough for the second of two clicks that came in during one slow frame: it waits out the first click's press and
    // release, two frames of at most Clock.MaxDelta each.
    private const double LongestWait = 0.25;

    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly Queue<(Vector2 Position, bool? Down, int Id)> _arriving = [];
    private readonly Queue<(Vector2 Position, bool? Down, int Id, double Since)> _pointerEvents = [];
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
    public void Move(Vector2 position) => _arriving.Enqueue((position, null, MouseId));

    public void Press(Vector2 position, int pointerId = MouseId) => _arriving.Enqueue((position, true, pointerId));

    public void Release(Vector2 position) => _arriving.Enqueue((position, false, MouseId));

    public void SetKey(Key key, bool down) => _keyEvents.Enqueue((key, down));

    /// <param name="now">
    /// The world's unscaled time, which moves on only by the frame times that the host gives, so that a replayed run
    /// drops the same presses.
    /// </param>
    internal void BeginFrame(double now)
    {
        // A wait counts from the first frame that could have dealt the event, so that a slow frame is not held against
        // what came in while it ran.
        while (_arriving.TryDequeue(out (Vector2 Position, bool? Down, int Id) arrived))
        {
            _pointerEvents.Enqueue((arrived.Position, arrived.Down, arrived.Id, now));
        }

        Pressed = Released = false;
        while (!Pressed && !Released
            && _pointerEvents.TryDequeue(out (Vector2 Position, bool? Down, int Id, double Since) next))
        {
            Position = next.Position;
            bool isPress = next.Down == true && !Held;

            // The pointer stays up, so the press's release passes unseen too.
            if (isPress && now - next.Since > LongestWait)
            {
                continue;
            }

            Pressed = isPress;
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
