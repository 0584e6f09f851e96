/*
 * Lights or puts out one star and reports clicks with its index. SetActivity is handed the wanted
 * state, animates only on a change and records the state in IsSelected, so repeating a state
 * replays nothing.
 */
using Engine.Tweening;
using Engine.UI;

namespace Kestrov;

/// <summary>One star of a rating: an empty socket that a lit star springs into.</summary>
public sealed class StarButton : UIElement
{
    private const float DURATION = 0.25f;

    /// <summary>Raised with the star's index.</summary>
    public event Action<int>? EventClick;

    public SpriteWidget sprBackground = null!;
    public SpriteWidget sprStar = null!;

    private readonly TweenSlot _tweenScale = new();
    private readonly TweenSlot _tweenAlpha = new();

    public int Index { get; set; }

    public bool IsSelected { get; set; }

    public void SetActivity(bool aActivity)
    {
        // The star must be active to be seen growing; when put out, it stays active until the
        // shrinking ends.
        if (aActivity)
        {
            sprStar.Owner.Active = true;
        }

        if (aActivity != IsSelected)
        {
            var (from, to) = aActivity ? (0, 1) : (1, 0);
            _tweenAlpha.Play(sprStar.DoAlpha(from, to, DURATION)).WithEase(Ease.OutBack);
            _tweenScale.Play(sprStar.DoScale(new Vector3(from), new Vector3(to), DURATION)).WithEase(Ease.OutBack)
                .Then(() => sprStar.Owner.Active = aActivity);
        }

        IsSelected = aActivity;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Index is read at the click, so it may be set after creation, as MakeStar does.
        Require<UIButtonTrigger>().EventClick += () => EventClick?.Invoke(Index);
    }
}
