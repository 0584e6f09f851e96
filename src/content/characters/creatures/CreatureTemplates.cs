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
        new(ObjectTyp.Barrel, () => BarrelProp.Model, costume => new BarrelCreature(costume)),
        new(ObjectTyp.Hammer, () => HammerProp.Model, costume => new HammerCreature(costume)),
        new(ObjectTyp.Bird, () => BirdProp.Model, costume => new BirdCreature(costume)),
        new(ObjectTyp.Gasbag, () => GasBagProp.Model, costume => new GasBagCreature(costume)),
        new(ObjectTyp.Box, () => CrateProp.Model, costume => new CrateCreature(costume)),
        new(ObjectTyp.Fan, () => FanProp.Model, costume => new FanCreature(costume)),
        new(ObjectTyp.Weights, () => WeightsProp.Model, costume => new Giant(costume), Walks: true),
        new(ObjectTyp.Rail, () => RailProp.Model, costume => new IronMan(costume), Walks: true),
        new(ObjectTyp.CampFire, () => CampfireProp.Model, costume => new FireMan(costume), Walks: true),
    ];

    /// <summary>Everything that makes a creature with everything else: the characters, then the props.</summary>
    public static IReadOnlyList<ObjectTyp> Kinds { get; } =
        [.. Costumes.EnemyKinds, ObjectTyp.Citizen, .. Props.Select(prop => prop.Kind)];

    /// <summary>The creature of two <see cref="Kinds"/>, in either order.</summary>
    public static Template Of(ObjectTyp one, ObjectTyp other) => Rank(one) <= Rank(other)
        ? new Template($"{one} + {other}", root => RecipeOf(one, other).Build(root))
        : Of(other, one);

    internal static Creature RecipeOf(ObjectTyp one, ObjectTyp other) => (PropOf(one), PropOf(other)) switch
    {
        _ when Rank(one) > Rank(other) => RecipeOf(other, one),

        // Two props come alive as a wooden dummy. It never walks: the player must not make an enemy out of nothing.
        ({ Walks: true } load, { } hat) => new CrateCreature(hat.Dummy, load.Armful),
        ({ } lead, { } hat) => lead.Recipe(hat.Dummy),
        (_, { } prop) => prop.Recipe(Costumes.Of(one)),
        _ when other == ObjectTyp.Citizen => new Hunter(Costumes.Of(one)),
        _ => new FusedPair(Costumes.Of(one), Costumes.Of(other)),
    };

    private static int Rank(ObjectTyp kind) => Kinds.TakeWhile(listed => listed != kind).Count();

    private static Ingredient? PropOf(ObjectTyp kind) => Array.Find(Props, prop => prop.Kind == kind);

    private sealed record Ingredient(ObjectTyp Kind, Func<Model> Model, Func<Costume, Creature> Recipe, bool Walks = false)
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
