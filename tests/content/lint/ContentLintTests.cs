/*
 * Runs ContentLint over the game's content and expects no fault, then over a small table with
 * planted faults to show that the lint finds them. The first test inspects the main scene, the
 * resources and the static assets, then opens each level and wakes the templates collected so far.
 * Templates can wake only while the main scene and a level are loaded, which sets the order of the
 * calls. Faults pile up in the one lint, so a single assertion at the end lists them together.
 */
using System.Reflection;
using Content.Records;
using Content.Views;
using Engine.Animation;
using Engine.UI;
using Kestrov;
using Tandrel;

namespace Content.Tests;

public sealed class ContentLintTests : WorldTest
{
    private readonly ContentLint _lint;

    public ContentLintTests() => _lint = new ContentLint(Host);

    [Fact]
    public void EverythingWakesWithItsReferencesSetAndItsNamesKnown()
    {
        Boot();
        _lint.Inspect(Scenes.GetLoaded(GameContent.Main)!);
        Resources.Paths.ToList().ForEach(path => _lint.Inspect(Resources.Load<object>(path), path));
        StaticAssets().ToList().ForEach(asset => _lint.Inspect(asset.Value, asset.Name));
        // Only scenes that are both registered and named by the level records can be opened by the
        // level manager; the rest are booted on their own below.
        string[] levels = [.. Scenes.Registered.Intersect(ShellRecords.Levels().levels.Select(level => level.sceneName))];
        foreach (string level in levels)
        {
            _lint.NoteComplaints(level, () => ChangeLevel(level));
            _lint.Inspect(Scenes.GetLoaded(level)!);
            // Templates queued from the main scene and the resources wait until here, because
            // those without a widget are hung under the level's stage container.
            _lint.WakeTemplates();
        }

        foreach (string other in Scenes.Registered.Except([GameContent.Main, .. levels]).ToList())
        {
            _lint.NoteComplaints(other, () => Boot(other));
            _lint.Inspect(Scenes.GetLoaded(other)!);
        }

        Assert.True(_lint.Faults.Count == 0, string.Join('\n', _lint.Faults));
    }

    [Fact]
    public void EachKindOfFaultIsFoundBehindAReferenceInATable()
    {
        // The clip turns a transform and calls a handler that the object lacks, and the layer goes
        // to a state and waits for a parameter that do not exist: one fault for each kind of
        // animator name.
        var clip = new Clip("Idle", 1).Turn("Tail", _ => Vector3.Zero).Call(0.9f, "Wag");
        var layer = new AnimationLayer(new AnimationState("Idle", clip)).Go("Idle", "Fly", 0, Condition.Triggered("Go"));
        var shot = new Template("Shot", root =>
        {
            // Here fx is left out on purpose, while hitPoint is set and must not be reported.
            root.Add(new Cannon { anim = root.Add(new Animator(new AnimationGraph(layer))), hitPoint = root.Transform });
            root.Add(new SpriteWidget { Sheet = Skin.Sheet, SpriteName = "teapot" });
            root.Add(new CoinChime { soundName = "moo" });
            root.Add(new MergeWindow { originParts = [null!] });
        });
        // The shot is reached only in steps: the table queues the creature, waking the creature
        // exposes its Holder, and following the reference there queues the shot, which the same
        // call of WakeTemplates then wakes.
        var creature = new Template("Creature", root => root.Add(new Holder { effect = AssetReference.To(shot) }));

        Boot();
        _lint.Inspect(new MergeSetting { mergeObjects = [new(ObjectTyp.Fan, [new(ObjectTyp.Box, creature)])] }, "table");
        _lint.WakeTemplates();

        string[] expected =
        [
            "table.mergeEffectReference: not set",
            "template/Shot Cannon.fx: not set",
            "template/Shot Cannon: unknown parameter or state \"Shoot\"",
            "template/Shot Animator: unknown transform \"Tail\"",
            "template/Shot Animator: unknown handler \"Wag\"",
            "template/Shot Animator: unknown state \"Fly\"",
            "template/Shot Animator: unknown parameter \"Go\"",
            "template/Shot SpriteWidget: unknown sprite \"teapot\"",
            "template/Shot CoinChime.soundName: unknown sound \"moo\"",
            "template/Shot MergeWindow.originParts: has an empty entry",
        ];
        // Except lets the lint report more than the planted faults; the next line rules out the
        // two fields that are in order, one set and one allowed to be null.
        Assert.Empty(expected.Except(_lint.Faults));
        Assert.DoesNotContain(_lint.Faults, fault => fault.Contains("hitPoint") || fault.Contains("optional"));
    }

    /// <summary>The templates and references that content keeps, whether or not anything uses them yet.</summary>
    private static IEnumerable<(string Name, object? Value)> StaticAssets() =>
        from type in typeof(GameContent).Assembly.GetTypes()
        from property in type.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where property.PropertyType == typeof(Template) || property.PropertyType == typeof(AssetReference)
        select ($"{type.Name}.{property.Name}", property.GetValue(null));

    /// <summary>
    /// Content is registered again after each restart and before the load, and the second of
    /// running lets the scene settle before it is inspected.
    /// </summary>
    private void Boot(string scene = GameContent.Main)
    {
        Host.Restart();
        Host.Step();
        GameContent.Register();
        Scenes.Load(scene);
        Host.Run(1);
    }

    private void ChangeLevel(string scene)
    {
        bool isLoaded = false;
        Scenes.Find<LevelManager>()!.OnLoaded(() => isLoaded = true).UnloadCurrentAndLoad(scene);
        Host.RunUntil(() => isLoaded);
        // The level is prepared only once the callback has come, so that listeners find it loaded.
        GameManager.Instance.CallEventLevelPrepare();
    }

    private sealed class Holder : Component
    {
        public AssetReference effect = null!;
        public Transform? optional = null;
    }
}
