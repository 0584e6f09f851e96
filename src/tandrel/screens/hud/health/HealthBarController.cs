namespace Kestrov;

/// <summary>Lends out health bars, which their users then keep over whatever they belong to.</summary>
public sealed class HealthBarController : WorldLayerController<HealthBarView>
{
    public override void Show() => View.Show();

    public override void Hide() => View.Hide();

    /// <summary>Answers with the index by which the bar is known until it is released.</summary>
    public int RequestBar(HealthBarKind aKind) => View.RequestBar(aKind);

    public void ReleaseBar(int aIndex) => View.ReleaseBar(aIndex);

    public void SetPosition(int aBarIndex, Vector3 aPosition) => View.SetPosition(aBarIndex, aPosition);

    public void SetPositionWorld(int aBarIndex, Vector3 aWorldPosition) =>
        SetPosition(aBarIndex, ConvertToUICoordinates(aWorldPosition));

    public void UpdateBar(int aBarIndex, float aValue, Vector3 aPosition)
    {
        View.SetPosition(aBarIndex, aPosition);
        View.SetValue(aBarIndex, aValue);
    }

    public void UpdateBarWorld(int aBarIndex, float aValue, Vector3 aWorldPosition) =>
        UpdateBar(aBarIndex, aValue, ConvertToUICoordinates(aWorldPosition));
}
