namespace Kestrov;

/// <summary>The toast: a line of text that rises over everything and fades by itself, so hiding it does nothing.</summary>
public sealed class PopupNotifyController : ScreenController<PopupNotifyView>
{
    public override void AddedToEngine()
    {
        base.AddedToEngine();
        AddHandlers();
    }

    public PopupNotifyController SetDescription(string aValue)
    {
        View.SetDescription(aValue);
        return this;
    }

    public override void Show()
    {
        View.Active = true;
        View.Show();
    }

    protected override void Subscribe() => View.EventComplete += CompleteHandler;

    protected override void Unsubscribe() => View.EventComplete -= CompleteHandler;

    private void CompleteHandler() => View.Active = false;
}
