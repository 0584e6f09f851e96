/*
 * Shows the star row and reports what is pressed. OnCreated builds the stars, which must come
 * before Subscribe, since that hooks up only the stars it finds in _stars. A tap lights the stars
 * up to the one tapped, the rate button sends their number out as EventRate, and the listener may
 * answer with SpawnSmile. No separate rating is kept: the stars themselves hold it.
 */
using Engine.Tweening;
using Engine.UI;

namespace Kestrov;

/// <summary>The rate-us popup: a row of stars, two buttons, and the smile that answers a rating.</summary>
public sealed class RateUsView() : PopupView(new PopupAnimation(aBackgroundAlpha: 0.75f, aShowDelay: 0.25f, aHideDelay: 0.1f))
{
    private const int STAR_COUNT = 5;
    private const float SMILE_FADE = 0.25f;

    private static readonly Vector3 SmileStart = new(0, 90, 0);
    private static readonly Vector3 SmileEnd = new(0, 500, 0);

    public event Action<int>? EventRate;
    public event Action? EventMaybeLater;

    public Label lblTitle = null!;
    public Label lblDesc = null!;
    public UIButtonTrigger btnRate = null!;
    public UIButtonTrigger btnMaybeLater = null!;
    public Template starButtonTemplate = null!;
    public Widget container = null!;
    public float interval = 86;
    public SpriteWidget sprSmile = null!;

    /// <summary>Sprite names by the number of stars, so the first is never shown.</summary>
    public string[] ratingSmiles = [];

    private readonly TweenSlot _tweenSmilePosition = new();
    private readonly TweenSlot _tweenSmileScale = new();
    private readonly TweenSlot _tweenSmileAlpha = new();
    private StarButton[] _stars = [];

    protected override UIButtonTrigger MainButton => btnRate;

    public void Reset() => LightStars(0);

    /// <summary>
    /// IsSelected changes at once, not at the end of a star's animation, so the count is right even
    /// straight after a tap.
    /// </summary>
    public int GetStarsAmount() => _stars.Count(star => star.IsSelected);

    public void ShowMaybeLaterButton(bool aVisible) => btnMaybeLater.Fade(aVisible);

    public void SpawnSmile(int aRating)
    {
        // The array needs six entries to cover ratings 1 to 5. An index outside it, or a null
        // entry, shows no smile.
        if (ratingSmiles.ElementAtOrDefault(aRating) is not { } smile)
        {
            return;
        }

        sprSmile.SpriteName = smile;
        sprSmile.Owner.Active = true;
        _tweenSmileAlpha.Play(sprSmile.DoAlpha(0, 1, SMILE_FADE)).WithEase(Ease.OutBack);
        _tweenSmileScale.Play(sprSmile.DoScale(Vector3.Zero, Vector3.One, SMILE_FADE)).WithEase(Ease.OutBack);
        // The rise waits out the 0.25 seconds of the fade-in, and the alpha slot is used again
        // only after the rise, for the fade-out.
        _tweenSmilePosition.Play(sprSmile.DoPosition(SmileStart, SmileEnd, 1.5f)).WithDelay(SMILE_FADE).WithEase(Ease.InSine)
            .Then(() => _tweenSmileAlpha.Play(sprSmile.DoAlpha(0, SMILE_FADE)).WithEase(Ease.InSine));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _stars = [.. Enumerable.Range(0, STAR_COUNT).Select(MakeStar)];
    }

    protected override void Subscribe()
    {
        btnRate.EventClick += RateHandler;
        btnMaybeLater.EventClick += MaybeLaterHandler;
        Array.ForEach(_stars, star => star.EventClick += StarTapHandler);
    }

    protected override void Unsubscribe()
    {
        btnRate.EventClick -= RateHandler;
        btnMaybeLater.EventClick -= MaybeLaterHandler;
        Array.ForEach(_stars, star => star.EventClick -= StarTapHandler);
    }

    private StarButton MakeStar(int aIndex)
    {
        var star = starButtonTemplate.Instantiate(container.Transform).Require<StarButton>();
        // STAR_COUNT / 2 is integer division, 2 for five stars, so with an interval of 86 they
        // stand at -172, -86, 0, 86 and 172. An even count would sit off centre.
        star.Transform.LocalPosition = new Vector3((aIndex - STAR_COUNT / 2) * interval, 0, 0);
        star.Index = aIndex;
        return star;
    }

    private void LightStars(int aCount) => Array.ForEach(_stars, star => star.SetActivity(star.Index < aCount));

    /// <summary>
    /// Indices start at 0, so a tap on index 2 lights three stars, 0 to 2.
    /// </summary>
    private void StarTapHandler(int aIndex) => LightStars(aIndex + 1);

    private void RateHandler() => EventRate?.Invoke(GetStarsAmount());

    private void MaybeLaterHandler() => EventMaybeLater?.Invoke();
}
