/*
 * Drives the rate-us popup. Show clears the stars and holds the maybe-later button back for 2.5
 * seconds. RateHandler either asks for a star or plays the smile and, 1.25 seconds later, ends in
 * FinishRating. Both ways out go through MaybeLaterHandler, which closes the popup.
 */
using Tamrel.Core;

namespace Kestrov;

/// <summary>Asks for one to five stars. The rating is only logged: no store hears of it.</summary>
public sealed class RateUsController : PopupController<RateUsView>
{
    private const float MAYBE_LATER_DELAY = 2.5f;
    private const float SMILE_TIME = 1.25f;

    private DelayedCall? _maybeLaterCall;

    public RateUsController OnNext(Action? aCallback)
    {
        SetNext(aCallback);
        return this;
    }

    public override void Show()
    {
        AddHandlers();
        View.Reset();
        View.ShowMaybeLaterButton(false);
        _maybeLaterCall = TamDelayed.Call(MAYBE_LATER_DELAY, View.ShowMaybeLaterButton, true);
        View.Show();
    }

    public override void Hide()
    {
        RemoveHandlers();
        View.Hide();
    }

    protected override void Subscribe()
    {
        View.EventMaybeLater += MaybeLaterHandler;
        View.EventRate += RateHandler;
    }

    protected override void Unsubscribe()
    {
        View.EventMaybeLater -= MaybeLaterHandler;
        View.EventRate -= RateHandler;
    }

    private void RateHandler(int aStars)
    {
        // With no star lit the popup stays open, its handlers and the delayed button untouched.
        if (aStars == 0)
        {
            Other<PopupNotifyController>().SetDescription("Tap on a star to rate us :)").Show();
            return;
        }

        // Keeps the maybe-later button from fading in beside the smile if it has not come yet.
        // With the handlers gone, further presses are ignored, so one rating cannot be finished
        // twice.
        _maybeLaterCall?.Kill();
        RemoveHandlers();
        View.SpawnSmile(aStars);
        TamDelayed.Call(SMILE_TIME, FinishRating, aStars);
    }

    private void FinishRating(int aStars)
    {
        TDebug.Log($"Set rating {aStars}");
        TDebug.Warning("System rating popup is not implemented yet!");
        MaybeLaterHandler();
    }

    private void MaybeLaterHandler() => Close();
}
