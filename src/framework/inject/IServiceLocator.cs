namespace Tamrel.Inject;

/// <summary>Answers with the object registered for a type and key, and throws when there is none.</summary>
public interface IServiceLocator
{
    T Resolve<T>(string? aKey = null);

    object Resolve(Type aType, string? aKey = null);
}
