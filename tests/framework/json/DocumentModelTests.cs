/*
 * Exercises the in-memory document: placeholders for missing items, ordering in objects, index
 * rules in arrays, and queries. Most tests start from the shared _root field, which is empty each
 * time because xUnit builds a new instance of the class per test. Results are mostly checked
 * through ToString, so a change to the compact text form breaks these tests too.
 */
using Tamrel.Json;

namespace Tamrel.Tests;

public class DocumentModelTests : FrameworkTest
{
    private readonly TamJSONObject _root = new();

    [Fact]
    public void WritingThroughMissingKeysBuildsTheContainers()
    {
        _root["a"]!["b"]!.AsInt = 3;
        _root["list"]![0]!.Value = "x";
        // A string key turns a placeholder into an object and an int index turns it into an array.
        // Index 7 lies past the end, so the item is appended as the second one.
        _root["list"]![7]!["deep"]!.AsColor = Color.Red;
        var reused = _root["reused"]!;
        // Both writes go through one held placeholder, so the second must reach the object made by
        // the first, not replace it.
        reused["x"]!.AsBool = true;
        reused["y"]!.AsVector2 = new(1, 2);

        Assert.Equal(
            """{ "a": { "b": 3 }, "list": [ "x", { "deep": "#FF0000FF" } ], "reused": { "x": "True", "y": "1 2" } }""",
            _root.ToString());
    }

    [Fact]
    public void AMissingItemEqualsNullAndComesIntoBeingWhenItsValueIsRead()
    {
        Assert.True(_root["a"] == null && _root["a"]!.Equals(null) && _root != null);
        // Comparing with null must not create the item; only the value reads below do.
        Assert.False(_root!.HasChildren);

        Assert.Equal(("", 0f, false), (_root["a"]!.Value, _root["b"]!.AsFloat, _root["c"]!.AsBool));
        Assert.Equal((Quaternion.Identity, 0), (_root["d"]!.AsQuaternion, _root["e"]!.AsArray!.NumChildren));
        Assert.Equal("""{ "a": "", "b": 0, "c": "False", "d": "", "e": [  ] }""", _root.ToString());
    }

    [Fact]
    public void ObjectsKeyTheirItemsAndKeepTheirOrder()
    {
        _root.Add("gone", "0");
        _root.Add("a", "1");
        _root.Add(new TamJSONData("keyless"));
        // A plain Dictionary would reuse the freed slot for the next new key and so lose the
        // insertion order.
        _root.Remove("gone");
        _root[""] = new TamJSONData("empty");
        _root[0] = new TamJSONData("replaced");
        _root[9] = new TamJSONData("ignored");

        Assert.Equal(["replaced", "keyless", "empty"], _root.Children.Select(item => item.Value));
        Assert.Equal([1, 36, 0], _root.Children.Select(item => item.Key!.Length));
    }

    [Fact]
    public void ArraysAppendOutsideTheirRangeAndRemoveByKeyIndexOrIdentity()
    {
        var array = TamJSON.Parse("[1, 2, 3]")!;
        // One item now sits in both containers and takes its key "k" from the object, which is how
        // Remove("k") finds it below.
        array[1] = _root["k"] = new TamJSONData(9);
        array[5] = new TamJSONData(4);
        Assert.True(array["k"] == null);
        Assert.Equal("[ 1, 9, 3, 4 ]", array.ToString());

        TamJSONItem?[] removed =
            [array.Remove("k"), array.Remove(0), array.Remove(array[1]!), array.Remove(5), array.Remove(_root)];
        Assert.Equal(["9", "1", "4", null, null], removed.Select(item => item?.Value));
    }

    [Fact]
    public void AQueryFollowsKeysAndIndicesWithoutChangingTheDocument()
    {
        const string Text = """{ "content": { "names": [ "Ann" ] } }""";
        var document = TamJSON.Parse(Text)!;

        Assert.Equal("Ann", document.Query("content.names.0")!.Value);
        Assert.DoesNotContain(["content.other.0", "content.names.1", "content.names.0.deeper"], document.QueryCheck);
        Assert.Equal(Text, document.ToString());
    }
}
