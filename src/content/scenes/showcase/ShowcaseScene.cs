using Content.Characters;
using Content.Sounds;
using Content.Views;
using Engine.Sound;
using Engine.UI;
using Sorvi.Audio;
using Tamrel.Inject;
using Tandrel;

namespace Content;

/// <summary>The model viewer: an enemy on a turntable in a toy theatre, and the controls that turn and pose him.</summary>
internal static class ShowcaseScene
{
    private static readonly ToyTheatre Theatre = new();

    public static void Build(Scene scene)
    {
        scene.Add("Bootstrap").Add<Bootstrap>();
        GameSounds.AddManager(scene.Add("Sound Manager"));
        Theatre.Build(scene.Add("Theatre"));

        SceneObject eye = scene.Add("Main Camera", new Vector3(0f, 5.2f, 15f));
        eye.Transform.EulerAngles = new Vector3(12f, 180f, 0f);
        eye.Add(new Camera { FieldOfView = 46f });
        eye.Add<SoundListener>();

        SceneObject screen = scene.Add("UI Root");
        screen.Layer = Layers.UI;
        screen.AddChild("UI Camera").Add<UICamera>();
        ShowcaseControls.Build(screen.Add<UIRoot>(), AddTurntable(scene.Add("Turntable")));
    }

    private static Showcase AddTurntable(SceneObject turntable)
    {
        turntable.Show(ToyTheatre.Turntable);

        // He faces the viewer with the scroll bar in its middle, so he can be turned either way.
        SceneObject stand = turntable.AddChild("Character", Vector3.Up * ToyTheatre.TurntableHeight);
        stand.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        Humanoid.AddTo(stand, Costumes.MeshOf(Costumes.Of(ObjectTyp.Enemy1)), ShowcaseMotion.Graph);
        return turntable.Add<Showcase>();
    }

    /// <summary>Of all the game's services, the buttons need only the sound manager.</summary>
    private sealed class Bootstrap : TamAbstractBootstrapper
    {
        public override void Configure(IInjectContainer aContainer) => aContainer.RegisterSingleton(Scenes.Find<SoundManager>()!);
    }
}
