namespace Kestrov;

/// <summary>Holds the three parts of the in-game bar, which come and go each by itself.</summary>
public sealed class InGameView : TopBarView
{
    public CashBar cashBar = null!;
    public ButtonsBar buttonsBar = null!;
    public LevelProgress levelProgress = null!;

    public Vector3 CashBarPosition => PositionInRoot(cashBar.Transform);

    public void Show() => Active = true;

    public void Hide() => Active = false;

    protected override void OnCreated()
    {
        base.OnCreated();
        cashBar.Active = false;
        levelProgress.Active = false;
    }
}
