namespace Kestrov;

/// <summary>Lends out timed progress bars for points of the world. A screen that wants them adds it to the menu.</summary>
public sealed class ProgressController : WorldLayerController<ProgressView>
{
    private readonly Dictionary<int, Action?> _progressComplete = [];
    private Action? _progressHided;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        View.Show();
    }

    public override void Show() => View.Show();

    public override void Hide() => View.Hide();

    /// <summary>Answers with the index by which the bar is known until it is hidden.</summary>
    /// <exception cref="ArgumentException">The view has no template of that kind.</exception>
    public int RequestProgress(string aIconName, Color aIconColor, string aKind)
    {
        var index = View.RequestBar(aKind);
        View.UpdateIcon(index, aIconName, aIconColor);
        return index;
    }

    public bool IsProgressActive(int aBarIndex) => View.IsProgressActive(aBarIndex);

    public ProgressController ShowProgress(int aBarIndex, bool instant)
    {
        View.ShowProgress(aBarIndex, instant);
        View.OnHideComplete(aBarIndex, ProgressHidedHandler);
        return this;
    }

    public ProgressController HideProgress(int aBarIndex, bool instant)
    {
        View.HideProgress(aBarIndex, instant);
        return this;
    }

    public ProgressController StartProgress(int aBarIndex, float aDuration)
    {
        View.StartProgress(aBarIndex, aDuration, ProgressCompletedHandler);
        return this;
    }

    public ProgressController StopProgress(int aBarIndex)
    {
        View.StopProgress(aBarIndex);
        return this;
    }

    /// <param name="progressAngle">Euler angles in degrees.</param>
    public ProgressController SetProgressBarAngle(int aBarIndex, Vector3 progressAngle)
    {
        View.SetProgressBarAngle(aBarIndex, progressAngle);
        return this;
    }

    /// <summary>Runs once, when that bar is next full.</summary>
    public ProgressController OnProgressComplete(int aBarIndex, Action? aCallback)
    {
        _progressComplete[aBarIndex] = aCallback;
        return this;
    }

    /// <summary>Runs once, when any shown bar has next gone.</summary>
    public ProgressController OnHideComplete(Action? aCallback)
    {
        _progressHided = aCallback;
        return this;
    }

    public ProgressController UpdateBar(int aBarIndex, Vector3 aPosition)
    {
        View.UpdateBarPosition(aBarIndex, aPosition);
        return this;
    }

    public ProgressController UpdateBarWorldPosition(int aBarIndex, Vector3 aWorldPosition) =>
        UpdateBar(aBarIndex, ConvertToUICoordinates(aWorldPosition));

    private void ProgressCompletedHandler(int aBarIndex)
    {
        if (_progressComplete.Remove(aBarIndex, out var callback))
        {
            callback?.Invoke();
        }
    }

    private void ProgressHidedHandler() => OneShot.Take(ref _progressHided)?.Invoke();
}
