namespace Playtest;

/// <summary>How a level ended.</summary>
internal enum Outcome
{
    Stuck,
    Won,
    Lost,
}
