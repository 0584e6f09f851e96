using Engine.Physics;
using Tandrel;

namespace Content.Props;

/// <summary>A knight's shield, centred on its origin and facing +z.</summary>
public static class ShieldProp
{
    public static Template Template { get; } = new("Shield", root =>
    {
        root.Show(Mesh);
        root.AddActiveProp(ObjectTyp.Shield, new Vector3(2f, 2.2f, 0.9f), Vector3.Zero);

        // Light enough that, dropped, it trips nobody and knocks nothing over.
        root.Require<Body>().Mass = 6f;
        Vector3[] corners = [.. Outline.SelectMany(point => new Vector3[] { new(point, -0.1f), new(point * 0.9f, 0.14f) })];
        root.Add(new SolidWhileLoose(root.Add(new HullCollider { Points = corners, Enabled = false })));
        root.Add(new MergeShield { mergeWithType = ObjectTyp.Any, dropForce = 150f });
        root.Add<Carried>();
    });

    /// <summary>Square at the top and pointed below, about 1.7 by 2.</summary>
    public static Vector2[] Outline =>
        Outlines.Of((-0.86f, 0.8f), (-0.86f, -0.45f), (0f, -1.15f), (0.86f, -0.45f), (0.86f, 0.8f), (0f, 0.92f)).Rounded(0.3f, 3);

    private static Mesh Mesh => field ??= Model.Group(
    [
        Shapes.Prism(Outline, 0.16f, Palette.Sleeve).Stencilled(p => p.X, Palette.Water).Stencilled(p => p.Z + 0.05f, Palette.Wood),
        Shapes.Tube([.. Outline.Append(Outline[0]).Select(point => new Vector3(point, 0.02f))], _ => 0.12f, Palette.Gold),
        Shapes.Prism(Outlines.Star(0.56f, 0.27f), 0.16f, Palette.White, 0.06f).At(0f, 0f, 0.1f),
        Shapes.Ball(0.15f, Palette.Gold, 10).At(0f, 0f, 0.16f),
        Shapes.Box(1.1f, 0.16f, 0.08f, Palette.DarkWood, 0.03f).At(0f, -0.25f, -0.1f).Row(2, Vector3.Up * 0.55f),
    ]).ToMesh();

    /// <summary>Carried, or flying to a new bearer, nothing can stop a shield: a solid one would sweep enemies along.</summary>
    private sealed class SolidWhileLoose(Collider hull) : Component
    {
        protected override void OnLateUpdate() => hull.Enabled = !Require<Body>().IsKinematic;
    }
}
