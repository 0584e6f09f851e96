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

        // Light enough to knock nothing over.
        root.Require<Body>().Mass = 6f;

        // Like debris it passes through enemies, or it could not get clear of its bearer.
        SceneObject hull = root.AddChild("Hull");
        hull.Layer = GameLayers.BarrelShrapnel;
        Vector3[] corners = [.. Outline.SelectMany(point => new Vector3[] { new(point, -0.12f), new(point, 0.14f) })];
        root.Add(new Toss(hull.Add(new HullCollider { Points = corners })));
        root.Add(new MergeShield { mergeWithType = ObjectTyp.Any, dropForce = 45f });
        root.Add<Carried>();
    });

    /// <summary>Square at the top and pointed below, about 1.7 by 2.</summary>
    public static Vector2[] Outline =>
        Outlines.Of((-0.86f, 0.8f), (-0.86f, -0.45f), (0f, -1.15f), (0.86f, -0.45f), (0.86f, 0.8f), (0f, 0.92f)).Rounded(0.3f, 3);

    private static Mesh Mesh => field ??= Model.Group(
    [
        Shapes.Prism(Outline, 0.16f, Palette.Sleeve).Stencilled(point => point.X, Palette.Water),
        Shapes.Tube([.. Outline.Append(Outline[0]).Select(point => new Vector3(point, 0f))], _ => 0.12f, Palette.Gold),

        // On both faces, so that it is known again whichever way up it lands.
        Shapes.Prism(Outlines.Star(0.56f, 0.27f), 0.32f, Palette.White, 0.06f),
        Shapes.Ball(0.22f, Palette.Gold, 10),
    ]).ToMesh();

    /// <summary>Sends a shield spinning into the air each time that it is pulled off.</summary>
    private sealed class Toss(Collider hull) : Component
    {
        private Body _body = null!;
        private bool _wasHeld = true;

        protected override void OnCreated() => _body = Require<Body>();

        protected override void OnLateUpdate()
        {
            if (_wasHeld && !_body.IsKinematic)
            {
                _body.Velocity += new Vector3(0f, 6f, 2f);
                _body.AngularVelocity = new Vector3(-7f, 3f, 0f);
            }

            // Nothing can stop it on its way to a new bearer, so a solid one would sweep the props aside.
            _wasHeld = _body.IsKinematic;
            hull.Enabled = !_wasHeld;
        }
    }
}
