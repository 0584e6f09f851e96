using Engine.UI;

namespace Kestrov;

/// <summary>Shows a number that counts from value to value, making a new text only when the whole number changes.</summary>
internal struct CountingLabel
{
    private float? _shown;

    public void Show(Label aLabel, float aValue)
    {
        var whole = MathF.Round(aValue, MidpointRounding.AwayFromZero);
        if (whole != _shown)
        {
            _shown = whole;
            aLabel.Text = whole.ToString("0");
        }
    }
}
