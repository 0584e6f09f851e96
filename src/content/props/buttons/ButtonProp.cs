/*
 * Makes push buttons for machines, with one colour and emblem to each ButtonProp. WiredTo gives a
 * template with a console, a separate cap that can be pushed, a tap box and a lead to the
 * machine's socket. A press goes from MergeButton to a ButtonRelay, which runs the machine first
 * and then the stars and the optional show.
 */
using Content.Effects;
using Engine.Particles;
using Engine.Physics;
using Tandrel;

namespace Content.Props;

/// <summary>A fat push button on a console that bears the emblem of its machine, to which a lead runs over the ground.</summary>
public sealed class ButtonProp(Color color, Func<Model> emblem)
{
    private const float ConsoleHeight = 1.45f;

    private static readonly ParticleStyle Beacon = Specks.Ripple with
    {
        Burst = 0,
        Loop = true,
        Rate = 1.1f,
        Lifetime = 0.8f,
        Size = 3.2f,
        Facing = ParticleFacing.Flat,
    };

    /// <summary>
    /// Built once for each ButtonProp, on first use, and only then is emblem called. The emblem is
    /// flattened to 0.3 of its depth to sit on the white disc.
    /// </summary>
    private Mesh ConsoleMesh => field ??= Model.Group(
    [
        Shapes.Block(1.75f, 0.22f, 1.6f, Palette.Iron),
        Shapes.Block(1.5f, ConsoleHeight, 1.35f, Palette.Gold, 0.2f, steps: 2).Grounded(0.7f, 0.75f),
        Shapes.Cylinder(0.84f, 0.2f, Palette.Trim, 0.07f, 20).At(0f, ConsoleHeight - 0.04f, 0f),
        Shapes.Cylinder(0.55f, 0.06f, Palette.White, 0.02f, 20).Turned(90f, 0f, 0f).At(0f, 0.8f, 0.66f),
        emblem().Scaled(0.8f, 0.8f, 0.3f).At(0f, 0.8f, 0.75f),
    ]).ToMesh();

    private Mesh CapMesh => field ??= Model.Group(
    [
        Shapes.Cylinder(0.42f, 0.4f, Palette.Iron, 0f, 12),
        Shapes.Lathe(Outlines.Of((0, 0), (0.76f, 0), (0.76f, 0.42f), (0, 0.56f)).Rounded(0.3f, 4, closed: false), color, 22)
            .At(0f, 0.3f, 0f),
    ]).ToMesh();

    private Material LeadFinish { get; } = new() { Color = color };

    /// <param name="socket">Where the lead ends.</param>
    /// <param name="show">What the machine does at every press, besides its work.</param>
    public Template WiredTo(ButtonAction machine, Vector3 socket, Action? show = null) => new("Button", root =>
    {
        root.Show(ConsoleMesh);
        SceneObject cap = root.AddChild("Cap", Vector3.Up * ConsoleHeight);
        cap.Show(CapMesh);
        root.Emit([Beacon], Vector3.Up * (ConsoleHeight + 0.2f));
        ParticleEmitter stars = root.Emit(Bursts.Landing, Vector3.Up * (ConsoleHeight + 0.5f), waits: true);

        // The box reaches from -0.15 to 2.55 in height, so it covers the cap as well as the
        // console.
        root.AddTapTarget(
            GameLayers.MergeButton,
            new BoxCollider { Size = new Vector3(2f, 2.7f, 1.6f), Center = Vector3.Up * 1.2f, IsTrigger = true });
        // Adding show to stars.Play makes one delegate that calls both in turn; if show is null,
        // the stars play alone.
        root.Add(new MergeButton
        {
            linkedAction = root.Add(new ButtonRelay(machine, stars.Play + show)),
            pushPart = cap.Transform,
            pushMoveDistance = 0.38f,
        });
        root.Add(new Lead(socket, LeadFinish));
    });
}
