/*
 * Receives events in three shapes: bare, with one named value, or with string pairs.
 */
namespace Kestrov;

/// <summary>An adapter that takes events.</summary>
public interface ITracker
{
    void Track<T>(T aId) where T : Enum;

    void Track<T>(T aId, string aName, object aValue) where T : Enum;

    void Track<T>(T aId, (string, string)[] aProperties) where T : Enum;
}
