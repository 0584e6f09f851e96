using Content.Player;
using Engine.Cameras;
using Engine.Sound;
using Tandrel.Services;

namespace Content;

/// <summary>The one real camera and the three views of the game. Each level gives them its player to follow.</summary>
internal static class MainCameras
{
    // The picture is 28 degrees wide. Following a head all the way would swing the rest of a stage out of it.
    private static readonly (float Heading, float Swing) AlongTheLane = (180f, 2f);

    public static void Build()
    {
        var eye = new SceneObject("Main Camera");
        eye.Transform.SetPose(PlayerTemplate.EyeOffset + Vector3.Up * PlayerTemplate.Height, PlayerTemplate.Facing);
        eye.Add<Camera>();
        eye.Add<CameraRig>();
        eye.Add<SoundListener>();

        var views = new SceneObject("Cameras");
        views.Add<CameraController>();

        // A level is entered behind the curtain, so its first view cuts; from there the views glide.
        AddView(views, VirtualCameraName.Wait, new RigCamera
        {
            FollowOffset = PlayerTemplate.EyeOffset,
            YawRange = AlongTheLane,
            BlendTime = 0f,
        });
        AddView(views, VirtualCameraName.Game, new RigCamera
        {
            FollowOffset = PlayerTemplate.EyeOffset,
            YawRange = AlongTheLane,
            AimLag = 0.5f,

            // Any steeper, and cages and roof panels would slide up under the progress bar as enemies come near.
            PitchRange = (2f, 14f),
        });
        AddView(views, VirtualCameraName.GameOver, new RigCamera
        {
            FollowOffset = PlayerTemplate.EyeOffset + new Vector3(0f, 1.5f, -1f),
            BlendTime = 1.2f,
        });
    }

    private static void AddView(SceneObject views, VirtualCameraName name, RigCamera camera)
    {
        SceneObject holder = views.AddChild(name.ToString());
        holder.Add(new RemoteVirtualCamera { cameraName = name, cameras = [new() { virtualCamera = camera }] });

        SceneObject view = holder.AddChild($"{name} Camera", camera.FollowOffset);
        view.Transform.Rotation = PlayerTemplate.Facing;
        view.Active = name == VirtualCameraName.Wait;
        view.Add(camera);
    }
}
