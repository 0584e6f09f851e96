using Tandrel;

namespace Content.Props;

/// <summary>Passes a press on to a machine, with a show that answers it even when the machine finds nothing to do.</summary>
internal sealed class ButtonRelay(ButtonAction machine, Action show) : ButtonAction
{
    public override void Execute()
    {
        machine.Execute();
        show();
    }
}
