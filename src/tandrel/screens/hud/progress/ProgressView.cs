/*
 * Gives out bars by index, taking one of the same kind from the pool if ReuseBar offers it and
 * making one from its template otherwise. Callers keep the index and pass it back in, and where
 * BarAt finds no bar for it the call does nothing or answers false. StartProgress hands the index
 * on to the bar too, so that the completion callback can tell which one is full.
 */
namespace Kestrov;

/// <summary>The layer of the progress bars, which it pools by kind.</summary>
public sealed class ProgressView : BarLayerView<ProgressBarItem>
{
    public ProgressItem[] progressBars = [];

    public int RequestBar(string aKind) => ReuseBar(bar => bar.kind == aKind) ?? MakeBar(aKind);

    public int MakeBar(string aKind)
    {
        // An unknown kind throws before AddBar is reached, so no bar is added for it.
        var item = Array.Find(progressBars, item => item.kind == aKind)
            ?? throw new ArgumentException("Can't find progress bar with kind = " + aKind);
        var index = AddBar(item.barTemplate);
        // RequestBar matches on this, so a bar without it could not be lent again for its kind.
        BarAt(index)!.kind = aKind;
        return index;
    }

    public void UpdateIcon(int aBarIndex, string aIconName, Color aIconColor)
    {
        if (BarAt(aBarIndex)?.icon is { } icon)
        {
            (icon.SpriteName, icon.Color) = (aIconName, aIconColor);
        }
    }

    public void ShowProgress(int aBarIndex, bool aInstant) => BarAt(aBarIndex)?.Show(aInstant);

    public void HideProgress(int aBarIndex, bool aInstant) => BarAt(aBarIndex)?.Hide(aInstant);

    public void StartProgress(int aBarIndex, float aDuration, Action<int>? aCallback) =>
        BarAt(aBarIndex)?.StartProgress(aDuration, aBarIndex, aCallback);

    public void StopProgress(int aBarIndex) => BarAt(aBarIndex)?.StopProgress();

    public void UpdateBarPosition(int aBarIndex, Vector3 aPosition) => SetPosition(aBarIndex, aPosition);

    public void SetProgressBarAngle(int aBarIndex, Vector3 aAngle) => BarAt(aBarIndex)?.Transform.LocalEulerAngles = aAngle;

    public bool IsProgressActive(int aIndex) => BarAt(aIndex) is { Active: true };

    /// <summary>A listener that the bar already has is not added again, or they would pile up with every showing.</summary>
    public void OnHideComplete(int aIndex, Action aCallback)
    {
        BarAt(aIndex)?.EventHideCompleted -= aCallback;
        BarAt(aIndex)?.EventHideCompleted += aCallback;
    }

    /// <summary>The template of one kind of bar.</summary>
    public sealed record ProgressItem(Template barTemplate, string kind);
}
