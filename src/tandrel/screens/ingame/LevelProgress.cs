using Engine.UI;
using Tamrel.Utils;

namespace Kestrov;

/// <summary>A bar from this level's number to the next one's, which fills as the stages are cleared.</summary>
public sealed class LevelProgress : SlidingBar
{
    private const float SPEED = 4;

    public Label currentLevel = null!;
    public Label nextLevel = null!;
    public SpriteWidget fill = null!;
    public SpriteWidget roller = null!;

    /// <summary>The share of the fill, at either end, that lies hidden under the level numbers.</summary>
    public float fillOffset = 0.125f;
    public float rollerStartPosition = -198;
    public float rollerEndPosition = 198;

    private float _progress;
    private float _displayProgress;

    public int CurrentLevel
    {
        get;
        set => currentLevel.Text = $"{field = value}";
    }

    public int NextLevel
    {
        get;
        set => nextLevel.Text = $"{field = value}";
    }

    public float Progress
    {
        get => _progress;
        set
        {
            _displayProgress = _progress = value;
            UpdateVisual();
        }
    }

    public void SetProgress(float aValue) => _progress = aValue;

    public void UpdateVisual()
    {
        var travel = Math.Abs(rollerStartPosition) + Math.Abs(rollerEndPosition);
        fill.FillAmount = TamMath.Remap(_displayProgress, 0, 1, fillOffset, 1 - fillOffset);
        roller.Transform.LocalPosition = new Vector3(rollerStartPosition + travel * _displayProgress, 0, 0);
    }

    protected override void OnUpdate()
    {
        _displayProgress = Approach.Step(_displayProgress, _progress, SPEED * Clock.Delta, aSnapWithin: 0.01f);
        UpdateVisual();
    }
}
