using Engine.Rendering;

namespace Kestrov;

/// <summary>A controller that places things in the UI over points of the world.</summary>
public abstract class WorldLayerController<TView> : ScreenController<TView> where TView : UIElement
{
    private Camera _worldCamera = null!;

    public override void AddedToEngine()
    {
        _worldCamera = Camera.Main!;
        base.AddedToEngine();
    }

    public Vector3 ConvertToUICoordinates(Vector3 aWorldPosition) => Game.UiRoot.FromWorld(_worldCamera, aWorldPosition);
}
