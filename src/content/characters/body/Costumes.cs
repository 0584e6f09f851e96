/*
 * Maps each kind of humanoid to its costume and each costume to a mesh. Of designs a costume when
 * its kind is first asked for and hands out the stored one afterwards; MeshOf passes any costume,
 * also one varied from these, to a Tailor that all callers share. A new kind of enemy needs an
 * entry in EnemyKinds as well as an arm in Design.
 */
using System.Collections.Concurrent;
using Tandrel;

namespace Content.Characters;

/// <summary>The looks of the ten kinds of enemy and of the citizen.</summary>
public static class Costumes
{
    private static readonly Color Navy = Color.Hex(0x2F2C6E);
    private static readonly Color Indigo = Color.Hex(0x5A35D6);
    private static readonly Color Ginger = Color.Hex(0xF5401F);
    private static readonly Color Tan = Color.Hex(0xFFC79E);

    /// <summary>
    /// Threads that ask for a new kind at once may each run Design, but all get the one costume
    /// that was stored. When Design throws, nothing is stored.
    /// </summary>
    private static readonly ConcurrentDictionary<ObjectTyp, Costume> Known = [];
    private static readonly Tailor Bodies = new(HumanoidModel.Whole);

    public static IReadOnlyList<ObjectTyp> EnemyKinds { get; } =
    [
        ObjectTyp.Enemy1, ObjectTyp.Enemy2, ObjectTyp.Enemy3, ObjectTyp.Enemy4, ObjectTyp.Enemy5,
        ObjectTyp.Enemy6, ObjectTyp.Enemy7, ObjectTyp.Enemy8, ObjectTyp.Enemy9, ObjectTyp.Enemy10,
    ];

    /// <param name="kind">One of <see cref="EnemyKinds"/>, or the citizen.</param>
    public static Costume Of(ObjectTyp kind) => Known.GetOrAdd(kind, Design);

    /// <summary>The whole humanoid in a costume, built on first use.</summary>
    public static Mesh MeshOf(Costume costume) => Bodies.For(costume);

    /// <summary>
    /// The three colours are skin, shorts and shoes, in that order. What an arm leaves out keeps
    /// the default of Costume: a bare chest, ink brows, fangs and the usual physique. Headgear is
    /// built with its colours in it, so a citizen given another skin through "with" still has ears
    /// in Tan.
    /// </summary>
    private static Costume Design(ObjectTyp kind) => kind switch
    {
        ObjectTyp.Enemy1 => new(Palette.Orange, Indigo, Indigo) { Headgear = Headgear.Tuft(Ginger), HasFangs = false },
        ObjectTyp.Enemy2 => new(Palette.Violet, Navy, Navy) { Headgear = Headgear.Horns() },
        ObjectTyp.Enemy3 => new(Palette.Jade, Palette.Sleeve, Palette.Sleeve) { Headgear = Headgear.Beanie(Palette.Gold) },
        ObjectTyp.Enemy4 => new(Palette.Pink, Navy, Indigo) { Headgear = Headgear.Antenna(Palette.Gold) },
        ObjectTyp.Enemy5 => new(Color.Hex(0x2F8BFF), Palette.Gold, Palette.Danger) { Headgear = Headgear.Cap(Palette.Danger) },
        ObjectTyp.Enemy6 => new(Color.Hex(0xFFD92B), Navy, Palette.Pink) { Headgear = Headgear.Mohawk(Palette.Pink) },
        ObjectTyp.Enemy7 => new(Color.Hex(0xF7413A), Navy, Navy) { Headgear = Headgear.Bandana(Navy) },
        ObjectTyp.Enemy8 => new(Color.Hex(0x1CCFE3), Indigo, Palette.Orange) { Headgear = Headgear.Headphones(Palette.Orange) },
        ObjectTyp.Enemy9 => new(Color.Hex(0x94DB26), Palette.Violet, Palette.Flame) { Headgear = Headgear.TrafficCone() },
        ObjectTyp.Enemy10 => new(Color.Hex(0xB9683A), Palette.Danger, Palette.Gold) { Headgear = Headgear.Coronet() },
        ObjectTyp.Citizen => new(Tan, Palette.Sleeve, Palette.Danger)
        {
            Headgear = Headgear.Hair(Palette.Chestnut, Tan),
            Shirt = Color.Hex(0x5FE0C0),
            Brows = Palette.Chestnut,
            HasFangs = false,
        },
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Only enemies and the citizen wear a costume."),
    };
}
