namespace Playtest;

/// <summary>What came of a try to get on with a move.</summary>
internal enum Progress
{
    /// <summary>What it needs is not in view.</summary>
    None,
    Tapped,

    /// <summary>Its last hand is on the way.</summary>
    Done,
}
