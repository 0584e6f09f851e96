namespace Kestrov;

/// <summary>The layer and pool of the health bars.</summary>
public sealed class HealthBarView : BarLayerView<HealthBarItem>
{
    public Template healthBarItemTemplate = null!;

    public int RequestBar(HealthBarKind aKind)
    {
        var index = ReuseBar(_ => true) ?? MakeBar();
        BarAt(index)!.SetKind(aKind);
        return index;
    }

    public int MakeBar() => AddBar(healthBarItemTemplate);

    public void ReleaseBar(int aIndex) => BarAt(aIndex)?.Active = false;

    /// <summary>Safe to call every frame: the same value again does not restart the trailing fill.</summary>
    public void SetValue(int aBarIndex, float aValue)
    {
        if (BarAt(aBarIndex) is { } bar && bar.Value != aValue)
        {
            bar.SetValue(aValue);
        }
    }
}
