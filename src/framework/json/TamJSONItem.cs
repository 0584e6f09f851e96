/*
 * Gives leaves, containers and placeholders one interface, so callers can walk a document without
 * testing types. The typed properties all convert to and from Value, the only place a value is
 * held, so a subclass that overrides Value redirects their setters too. Child access does nothing
 * here, and the containers override the indexers, Add and Remove. The shorter Add overloads end in
 * the one that takes a key and an item, which is the one a container must override.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Tamrel.Extensions;
using Tamrel.Utils;

namespace Tamrel.Json;

/// <summary>An item of a JSON document. It keeps its value as text and, unless it is a container, ignores children.</summary>
public partial class TamJSONItem
{
    /// <summary>
    /// Stays empty until an object stores the item or SetKey is called. Null is kept apart from
    /// empty: a placeholder uses it to say that it was made by index.
    /// </summary>
    private string? _key = "";
    private string _value = "";

    /// <summary>The key under which an object last stored the item.</summary>
    public virtual string? Key => _key;

    /// <summary>
    /// Null may be assigned but is stored as empty text, so the getter does not return null.
    /// </summary>
    [AllowNull]
    public virtual string Value
    {
        get => _value;
        set => _value = value ?? "";
    }

    public virtual IEnumerable<TamJSONItem> Children => [];

    public virtual bool HasChildren => NumChildren > 0;

    public virtual int NumChildren => 0;

    public virtual int AsInt
    {
        get => NumberText.ParseInt(Value);
        set => Value = NumberText.Format(value);
    }

    public virtual float AsFloat
    {
        get => ParseFloat(Value);
        set => Value = NumberText.Format(value);
    }

    public virtual double AsDouble
    {
        get => ParseDouble(Value);
        set => Value = NumberText.Format(value);
    }

    public virtual bool AsBool
    {
        // TryParse ignores case, and text that is neither truth value reads as false. The setter
        // writes True or False.
        get => bool.TryParse(Value, out bool isSet) && isSet;
        set => Value = value.ToString();
    }

    public virtual Vector2 AsVector2
    {
        get => NumberText.ParseVector2(Value);
        set => Value = NumberText.Format(value);
    }

    public virtual Vector3 AsVector3
    {
        get => NumberText.ParseVector3(Value);
        set => Value = NumberText.Format(value);
    }

    public virtual Quaternion AsQuaternion
    {
        get => NumberText.ParseQuaternion(Value);
        set => Value = NumberText.Format(value);
    }

    public virtual Color AsColor
    {
        get => Value.ToColor();
        set => Value = "#" + value.ToHex(aIncludeAlpha: true);
    }

    /// <summary>
    /// Null for an item of another kind; nothing is converted.
    /// </summary>
    public virtual TamJSONObject? AsObject => this as TamJSONObject;

    public virtual TamJSONArray? AsArray => this as TamJSONArray;

    public virtual TamJSONItem? this[string aKey]
    {
        get => null;
        set { }
    }

    public virtual TamJSONItem? this[int aIndex]
    {
        get => null;
        set { }
    }

    /// <summary>Identity, except that a placeholder equals null: <c>item == null</c> is the test for a missing item.</summary>
    public static bool operator ==(TamJSONItem? aLeft, object? aRight) =>
        (aLeft is TamJSONFactory && aRight is null) || ReferenceEquals(aLeft, aRight);

    public static bool operator !=(TamJSONItem? aLeft, object? aRight) => !(aLeft == aRight);

    public static float ParseFloat(string? aText) => NumberText.ParseFloat(aText);

    public static double ParseDouble(string? aText) => NumberText.ParseDouble(aText);

    /// <summary>
    /// Uses the operator, so a placeholder also equals null here, and list searches such as IndexOf
    /// match by identity, not by content.
    /// </summary>
    public override bool Equals(object? aOther) => this == aOther;

    /// <summary>
    /// Tied to identity like Equals, so a change of value does not lose the item in a hash table.
    /// </summary>
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    /// <summary>
    /// Changes only the item's own record of its key. An object that already holds the item still
    /// finds it under the old one.
    /// </summary>
    public void SetKey(string? aValue) => _key = aValue;

    /// <summary>
    /// The empty key leaves the choice to the container: an array appends, an object makes up a
    /// key.
    /// </summary>
    public virtual void Add(TamJSONItem aItem) => Add("", aItem);

    public virtual void Add(string? aKey, string aValue) => Add(aKey, new TamJSONData(aValue));

    public virtual void Add(string? aKey, TamJSONItem aItem)
    {
    }

    public virtual TamJSONItem? Remove(string aKey) => null;

    public virtual TamJSONItem? Remove(int aIndex) => null;

    public virtual TamJSONItem? Remove(TamJSONItem aItem) => null;

    public virtual bool QueryCheck(string aQuery) => Query(aQuery) is not null;

    /// <summary>Follows a path of keys and indices such as "content.names.0"; null if a step is missing.</summary>
    public virtual TamJSONItem? Query(string aQuery)
    {
        TamJSONItem? item = this;
        foreach (string step in aQuery.Split('.'))
        {
            // A step that parses as an integer is used as a position, even in an object: there 2
            // picks the third entry, not the key 2.
            item = int.TryParse(step, out int index) ? item[index] : item[step];
            // This must be the overloaded operator, because a missing step returns a placeholder,
            // which a plain null pattern would let through. The comparison does not use the
            // placeholder, so a failed query adds nothing to the document.
            if (item == null)
            {
                return null;
            }
        }

        return item;
    }
}
