using Content.Props;
using Tandrel;

namespace Content.Characters;

/// <summary>What any two characters or plain props become. Nothing is modelled until a creature is made.</summary>
public static class CreatureTemplates
{
    private static readonly Color Pine = Color.Hex(0xF7D9A8);

    /// <summary>Of two props, the one listed first decides what they become.</summary>
    private static readonly Ingredient[] Props =
    [
        new(ObjectTyp.Barrel, () => BarrelProp.Model, BarrelCreature.Build),
        new(ObjectTyp.Hammer, () => HammerProp.Model, HammerCreature.Build),
        new(ObjectTyp.Bird, () => BirdProp.Model, BirdCreature.Build),
        new(ObjectTyp.Gasbag, () => GasBagProp.Model, GasBagCreature.Build),
        new(ObjectTyp.Box, () => CrateProp.Model, CrateCreature.Build),
        new(ObjectTyp.Fan, () => FanProp.Model, FanCreature.Build),
        new(ObjectTyp.Weights, () => WeightsProp.Model, Giant.Build, Walks: true),
        new(ObjectTyp.Rail, () => RailProp.Model, IronMan.Build, Walks: true),
        new(ObjectTyp.CampFire, () => CampfireProp.Model, FireMan.Build, Walks: true),
    ];

    /// <summary>Everything that makes a creature with everything else: the characters, then the props.</summary>
    public static IReadOnlyList<ObjectTyp> Kinds { get; } =
        [.. Costumes.EnemyKinds, ObjectTyp.Citizen, .. Props.Select(prop => prop.Kind)];

    /// <summary>The creature of two <see cref="Kinds"/>, in either order.</summary>
    public static Template Of(ObjectTyp one, ObjectTyp other)
    {
        (ObjectTyp first, ObjectTyp second) = Rank(one) <= Rank(other) ? (one, other) : (other, one);
        return new Template($"{first} + {second}", (PropOf(first), PropOf(second)) switch
        {
            ({ } lead, { } hat) => root => BuildDummy(root, lead, hat),
            (_, { } prop) => root => prop.Build(root, Costumes.Of(first)),
            _ when second == ObjectTyp.Citizen => root => Hunter.Build(root, Costumes.Of(first)),
            _ => root => FusedPair.Build(root, Costumes.Of(first), Costumes.Of(second)),
        });
    }

    private static int Rank(ObjectTyp kind) => Kinds.TakeWhile(listed => listed != kind).Count();

    private static Ingredient? PropOf(ObjectTyp kind) => Array.Find(Props, prop => prop.Kind == kind);

    /// <summary>Two props come alive as a wooden dummy. It never walks: the player must not make an enemy out of nothing.</summary>
    private static void BuildDummy(SceneObject root, Ingredient lead, Ingredient hat)
    {
        if (lead.Walks)
        {
            CrateCreature.Build(root, hat.Dummy, lead.Armful);
        }
        else
        {
            lead.Build(root, hat.Dummy);
        }
    }

    private sealed record Ingredient(ObjectTyp Kind, Func<Model> Model, Action<SceneObject, Costume> Build, bool Walks = false)
    {
        /// <summary>A wooden dummy with this prop on its head.</summary>
        public Costume Dummy => field ??= new Costume(Pine, Palette.DarkWood, Palette.DarkWood)
        {
            Headgear = Model().Scaled(0.6f).Turned(0f, 0f, 10f).At(-0.1f, 3.48f, 0f),
            HasFangs = false,
        };

        public Mesh Armful => field ??= Model().Scaled(0.7f).At(0f, 0.75f, 0.85f).On(Bone.Hips).ToHumanoidMesh();
    }
}
