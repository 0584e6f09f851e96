namespace Tamrel.Inject;

/// <summary>Fills the marked members that the named type, not the object's run-time type, has.</summary>
public interface IInjector
{
    object Inject(Type aType, object aObject);

    T Inject<T>(T aObject) where T : class;
}
