using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Engine.UI;
using Tandrel;

namespace Content.Tests;

/// <summary>
/// Follows every reference out of the objects that it is shown, wakes the templates that it comes upon, and notes each field
/// that must be set and is not, and each name that stands for nothing. It needs the main scene and a level to wake them in.
/// </summary>
internal sealed class ContentLint(HeadlessHost host)
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    private static readonly string[] GameAssemblies = ["Tamrel", "Tandrel.Game", "Content"];

    private readonly NullabilityInfoContext _nullability = new();
    private readonly HashSet<object> _visited = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<Template> _templates = [];

    public SortedSet<string> Faults { get; } = [];

    public void Inspect(Scene scene) => scene.Roots.ToList().ForEach(root => Inspect(root, scene.Name));

    /// <summary>Takes in a resource: a template, a reference or a record.</summary>
    public void Inspect(object? resource, string name) => Follow(resource, name);

    /// <summary>Wakes the templates found so far, and those that they lead to.</summary>
    public void WakeTemplates()
    {
        while (_templates.TryDequeue(out Template? template))
        {
            SceneObject instance = null!;
            NoteComplaints(template.Name, () =>
            {
                instance = template.Instantiate(adjust: root => root.Transform.SetParent(HomeOf(root)));
                host.Step();
            });
            Inspect(instance, "template");
            instance.Destroy();
        }
    }

    /// <summary>Whatever the game warns of or fails at meanwhile is a fault too.</summary>
    public void NoteComplaints(string owner, Action action)
    {
        int before = host.Entries.Count;
        host.TakeErrors(action);
        Note(owner, host.Entries.Skip(before).Where(entry => entry.Level != LogLevel.Info).Select(entry => entry.PlainText));
    }

    private static Transform HomeOf(SceneObject root) =>
        root.Get<Widget>() is null ? LevelManagerMaster.Instance.stageContainer : Scenes.Find<UIRoot>()!.Transform;

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(OwnMembers).Concat(FieldsOf(type.BaseType));

    /// <summary>The property through which an object initialiser sets a private field, if there is one.</summary>
    private static PropertyInfo? InitPropertyOf(FieldInfo field) =>
        field.DeclaringType!.GetProperties(OwnMembers).FirstOrDefault(property =>
            field.Name.Replace("k__BackingField", "").Trim('<', '>', '_').Equals(property.Name, AnyCase)
            && property.SetMethod?.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(IsExternalInit)) == true);

    private void Note(string where, IEnumerable<string> faults) => Faults.UnionWith(faults.Select(fault => $"{where}: {fault}"));

    private void Inspect(SceneObject owner, string above)
    {
        string path = $"{above}/{owner.Name}";
        foreach (Component component in owner.Components.ToList())
        {
            string where = $"{path} {component.GetType().Name}";
            InspectFields(component, where);
            Note(where, UnknownNames.In(component));
        }

        owner.Transform.Children.ToList().ForEach(child => Inspect(child.Owner, path));
    }

    private void InspectFields(object holder, string where)
    {
        foreach (FieldInfo field in FieldsOf(holder.GetType()))
        {
            object? value = field.GetValue(holder);
            PropertyInfo? property = InitPropertyOf(field);
            string name = property?.Name ?? field.Name;
            if (field.IsPublic || property is not null)
            {
                NullabilityInfo nulls = property is null ? _nullability.Create(field) : _nullability.Create(property);
                Note($"{where}.{name}", Unset(value, nulls).Concat(UnknownNames.In(name, value)));
            }

            Follow(value, $"{where}.{name}");
        }
    }

    private static IEnumerable<string> Unset(object? value, NullabilityInfo nulls)
    {
        NullabilityInfo? element = nulls.ElementType ?? nulls.GenericTypeArguments.FirstOrDefault();
        return value switch
        {
            null when nulls.ReadState == NullabilityState.NotNull => ["not set"],
            IList list when element?.ReadState == NullabilityState.NotNull && list.Contains(null) => ["has an empty entry"],
            _ => [],
        };
    }

    private void Follow(object? value, string where)
    {
        // Components are reached through their objects.
        if (value is null or SceneElement or Delegate or Enum || (value is not ValueType && !_visited.Add(value)))
        {
            return;
        }

        switch (value)
        {
            case Template template:
                _templates.Enqueue(template);
                break;
            case AssetReference reference:
                Task<object> loading = Assets.LoadAsync<object>(reference);
                host.RunUntil(() => loading.IsCompleted);
                Follow(loading.Result, where);
                break;
            case IList list:
                list.Cast<object?>().ToList().ForEach(entry => Follow(entry, where));
                break;
            case not null when GameAssemblies.Contains(value.GetType().Assembly.GetName().Name):
                InspectFields(value, where);
                break;
        }
    }
}
