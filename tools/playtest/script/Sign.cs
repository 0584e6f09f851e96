namespace Playtest;

/// <summary>Something that can be seen to be so, or to have happened.</summary>
/// <param name="Begin">Notes how things stand, and answers the test to repeat from then on.</param>
internal sealed record Sign(string Name, Func<Session, Func<bool>> Begin)
{
    public override string ToString() => Name;
}
