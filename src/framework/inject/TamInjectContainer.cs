/*
 * Resolves objects in two steps: a requested type and key lead to an implementation type, and that
 * type leads to its TypeData, which holds the lifetime and the marked members. Resolve and Inject
 * call each other: creating an object injects it, and injecting resolves each marked member, so a
 * whole tree of dependencies is built by one call. Registrations therefore have to be in place
 * before the first object that needs them is resolved or injected.
 */
using System.Reflection;
using Tamrel.Utils;

namespace Tamrel.Inject;

/// <summary>Maps types and keys to implementations, and fills the members marked with <see cref="InjectAttribute"/>.</summary>
public class TamInjectContainer : IInjectContainer, IServiceLocator, IInjector
{
    private readonly Dictionary<Type, Dictionary<string, Type>> types = [];
    /// <summary>
    /// Keyed by implementation alone, so an implementation has one lifetime and one shared
    /// instance, whatever type it is requested by.
    /// </summary>
    private readonly Dictionary<Type, TypeData> typeDatas = [];

    /// <summary>
    /// Lets marked members of type IServiceLocator receive this container. As the instance is
    /// given, Resolve never tries to construct the interface.
    /// </summary>
    public TamInjectContainer() => Register(typeof(IServiceLocator), typeof(IServiceLocator), null, true, this);

    public virtual void Register<T>() where T : class => Register(typeof(T), typeof(T), null, false);

    public virtual void Register<TInterface, TClass>(string? aKey = null) where TClass : class, TInterface =>
        Register(typeof(TInterface), typeof(TClass), aKey, false);

    public virtual void RegisterSingleton<T>() where T : class => Register(typeof(T), typeof(T), null, true);

    /// <summary>
    /// The instance is handed out as it is: its own marked members are not filled, because only
    /// Create injects on the way out of Resolve.
    /// </summary>
    public virtual void RegisterSingleton<T>(T aInstance, string? aKey = null) where T : class =>
        Register(typeof(T), typeof(T), aKey, true, aInstance);

    public virtual void RegisterSingleton<TInterface, TClass>(string? aKey = null) where TClass : class, TInterface =>
        Register(typeof(TInterface), typeof(TClass), aKey, true);

    public virtual T Resolve<T>(string? aKey = null) => (T)Resolve(typeof(T), aKey);

    public virtual object Resolve(Type aType, string? aKey = null)
    {
        if (!types.TryGetValue(aType, out var implementations))
        {
            throw new InvalidOperationException($"The type `{aType.Name}` is not registered.");
        }

        if (!implementations.TryGetValue(aKey ?? "", out var implementation))
        {
            throw new InvalidOperationException(
                $"There is no implementation registered with the key `{aKey}` for the type `{aType.FullName}`.");
        }

        var data = typeDatas[implementation];
        // A singleton is made on first request and stored only after its members are filled. Until
        // then its instance is null, so a cycle comes back to Create and is caught there.
        return data.IsSingleton ? data.Instance ??= Create(implementation, data) : Create(implementation, data);
    }

    public virtual object Inject(Type aType, object aObject)
    {
        if (!typeDatas.TryGetValue(aType, out var data))
        {
            // A type met here for the first time is registered under itself, which keeps its
            // reflected members for later calls. Registering that type explicitly afterwards
            // throws, so do that first.
            data = Register(aType, aType, null, false);
        }

        // Lookup goes by the declared type of the member, not by what would be assignable to it.
        // Fields are filled before properties, so a property setter can use injected fields.
        foreach (var (mark, field) in data.Fields)
        {
            field.SetValue(aObject, Resolve(field.FieldType, mark.Key));
        }

        foreach (var (mark, property) in data.Properties)
        {
            property.SetValue(aObject, Resolve(property.PropertyType, mark.Key));
        }

        return aObject;
    }

    public virtual T Inject<T>(T aObject) where T : class => (T)Inject(typeof(T), aObject);

    private TypeData Register(Type aInterface, Type aImplementation, string? aKey, bool aIsSingleton, object? aInstance = null)
    {
        var data = TypeData.Create(aImplementation, aIsSingleton, aInstance);
        try
        {
            types.TryAdd(aInterface, []);
            // Add, unlike TryAdd above, throws on a duplicate; that is how a key taken twice for
            // one type is noticed. A null key is replaced because a dictionary does not accept
            // null.
            types[aInterface].Add(aKey ?? "", aImplementation);
            typeDatas.Add(aImplementation, data);
            return data;
        }
        catch (ArgumentException taken)
        {
            throw new InvalidOperationException("Register type is failed!", taken);
        }
    }

    private object Create(Type aType, TypeData aData)
    {
        // Left alone, a cycle would overflow the stack, which no handler can catch.
        if (aData.IsBeingCreated)
        {
            throw new InvalidOperationException($"The type `{aType.Name}` depends on itself.");
        }

        aData.IsBeingCreated = true;
        try
        {
            // Needs a parameterless constructor, which may be private. Marked members are filled
            // only after it returns, so the constructor cannot use them.
            return Inject(aType, Activator.CreateInstance(aType, nonPublic: true)!);
        }
        finally
        {
            // Cleared even after a failure, so that a later request can try again instead of being
            // reported as a cycle.
            aData.IsBeingCreated = false;
        }
    }

    /// <summary>How one implementation type is injected, and its single instance if it has one.</summary>
    private sealed class TypeData
    {
        private const BindingFlags AnyInstanceMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

        public object? Instance { get; set; }

        public required List<(InjectAttribute Mark, PropertyInfo Property)> Properties { get; init; }

        public required List<(InjectAttribute Mark, FieldInfo Field)> Fields { get; init; }

        public bool IsSingleton { get; init; }

        public bool IsBeingCreated { get; set; }

        public static TypeData Create(Type aType, bool aIsSingleton, object? aInstance) => new()
        {
            Instance = aInstance,
            IsSingleton = aIsSingleton,
            Fields = MarkedMembers.Fields<InjectAttribute>(aType, AnyInstanceMember),
            Properties = MarkedMembers.Properties<InjectAttribute>(aType, AnyInstanceMember),
        };
    }
}
