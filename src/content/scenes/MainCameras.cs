using Engine.Cameras;
using Engine.Rendering;
using Engine.Sound;
using Tandrel.Services;

namespace Content;

/// <summary>The one real camera and the three views of the game. Each level gives them its player to follow.</summary>
internal static class MainCameras
{
    private static readonly Vector3 PlayingOffset = new(0f, 7f, 5f);

    // Enemies come from -z. Aiming below their heads keeps their feet, and the floor before them, in the picture.
    private static readonly Vector3 FacingEnemies = new(12f, 180f, 0f);
    private static readonly Vector3 BelowHead = new(0f, -1f, 0f);

    public static void Build()
    {
        var eye = new SceneObject("Main Camera");
        eye.Transform.SetPose(PlayingOffset, Quaternion.Euler(FacingEnemies));
        eye.Add<Camera>();
        eye.Add<CameraRig>();
        eye.Add<SoundListener>();

        var views = new SceneObject("Cameras");
        views.Add<CameraController>();

        // A level is entered behind the curtain, so its first view cuts; from there the views glide.
        AddView(views, VirtualCameraName.Wait, new RigCamera
        {
            FollowOffset = PlayingOffset + new Vector3(0f, 1f, 2.5f),
            LookOffset = BelowHead,
            BlendTime = 0f,
        });
        AddView(views, VirtualCameraName.Game, new RigCamera
        {
            FollowOffset = PlayingOffset,
            LookOffset = BelowHead,
            AimLag = 0.5f,
            PitchRange = (-20f, 24f),
        });
        AddView(views, VirtualCameraName.GameOver, new RigCamera
        {
            FollowOffset = PlayingOffset + new Vector3(0f, 1.5f, 2f),
            BlendTime = 1.2f,
        });
    }

    private static void AddView(SceneObject views, VirtualCameraName name, RigCamera camera)
    {
        SceneObject holder = views.AddChild(name.ToString());
        holder.Add(new RemoteVirtualCamera { cameraName = name, cameras = [new() { virtualCamera = camera }] });

        SceneObject view = holder.AddChild($"{name} Camera", camera.FollowOffset);
        view.Transform.EulerAngles = FacingEnemies;
        view.Active = name == VirtualCameraName.Wait;
        view.Add(camera);
    }
}
