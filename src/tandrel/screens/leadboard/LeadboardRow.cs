using Engine.Tweening;
using Engine.UI;

namespace Kestrov;

/// <summary>One line of the leaderboard. The list refills it with another place whenever it has scrolled out of view.</summary>
public sealed class LeadboardRow : UIElement
{
    public const string PLAYER_NAME = "YOU";

    private const float FADE_TIME = 0.25f;

    public SpriteWidget sprFlag = null!;
    public Label lblName = null!;
    public Label lblPlace = null!;
    public SpriteWidget? sprUp;
    public SpriteWidget? sprDown;

    /// <summary>Shown only while the row is the player's.</summary>
    public SpriteWidget? sprHighlight;

    private readonly TweenSlot _tweenUp = new();
    private readonly TweenSlot _tweenDown = new();
    private int? _rank;

    /// <summary>When the list last found it in view.</summary>
    public float Time { get; set; }

    /// <summary>Its local y while the list is not scrolled.</summary>
    public float Position { get; set; }

    public int Index { get; set; }

    public bool IsUsed
    {
        get;
        set => Active = field = value;
    }

    public float Height => Widget.Height;

    public void Fill(string aName, string aFlag, int aRank)
    {
        lblName.Text = aName;
        sprFlag.SpriteName = aFlag;
        sprHighlight?.Owner.Active = aName == PLAYER_NAME;
        SetRank(aRank);
    }

    public void SetRank(int aRank)
    {
        if (aRank != _rank)
        {
            lblPlace.Text = $"#{_rank = aRank}";
        }
    }

    public void SetScroll(float aY) => Transform.LocalPosition = Transform.LocalPosition with { Y = Position + aY };

    public void HideIndicators()
    {
        sprUp?.Owner.Active = false;
        sprDown?.Owner.Active = false;
    }

    public void ShowUpIndicator(bool aValue) => Fade(sprUp, _tweenUp, aValue);

    public void ShowDownIndicator(bool aValue) => Fade(sprDown, _tweenDown, aValue);

    protected override void OnCreated()
    {
        base.OnCreated();
        IsUsed = false;
    }

    private static void Fade(SpriteWidget? aIndicator, TweenSlot aTween, bool aVisible)
    {
        if (aIndicator is not null)
        {
            aIndicator.Owner.Active |= aVisible;
            aTween.Play(aIndicator.DoAlpha(aVisible ? 1 : 0, FADE_TIME)).WithEase(Ease.OutSine)
                .Then(() => aIndicator.Owner.Active = aVisible);
        }
    }
}
