/*
 * Fills a table of random rivals once, then at each Show moves the saved place by _placeRange and
 * has the list animate the climb. Ranks are ROW_COUNT minus the index, so index 999 is rank 1.
 * SetRange has to come before Show, or the range is still 0 or that of the last draw. The next
 * button appears when the animation completes, and pressing it leads through Close to Hide and
 * then to the OnNext callback.
 */
using Tamrel.Core;
using Tamrel.Utils;

namespace Kestrov;

/// <summary>A leaderboard of made-up rivals, which the player climbs by a set range at each showing.</summary>
public sealed class LeadboardController : PopupController<LeadboardView>
{
    private const int ROW_COUNT = 1000;
    private const int SETBACK_PLACE = ROW_COUNT - 10;
    private const float CLIMB_DELAY = 0.25f;

    private LeadboardList.Row[] _leadboardList = [];
    private int _placeRange;

    public override void AddedToEngine()
    {
        // The base call creates View, which the loop below asks for flags.
        base.AddedToEngine();
        var names = NameGeneratorLoader.GetLite();
        _leadboardList = new LeadboardList.Row[ROW_COUNT];
        for (var place = 0; place < ROW_COUNT; place++)
        {
            _leadboardList[place] = new(flag: View.GetRandomFlag(), name: names.GetName(), place: place);
        }
    }

    /// <summary>Draws the number of places that each showing moves the player by; both ends are included.</summary>
    public LeadboardController SetRange(int aFrom, int aTo)
    {
        _placeRange = TamRandom.Range(aFrom, aTo);
        return this;
    }

    public LeadboardController OnNext(Action? aCallback)
    {
        SetNext(aCallback);
        return this;
    }

    public override void Show()
    {
        AddHandlers();
        var (currentPlace, newPlace) = MoveSavedPlace();
        var player = new LeadboardList.Row(LeadboardRow.PLAYER_NAME, View.GetLocationFlag(), newPlace);
        View.list.OnQuantity = () => ROW_COUNT;
        // The player stands in for the rival at newPlace; the table itself is unchanged.
        View.list.OnRequestData = index => index == newPlace ? player : _leadboardList[index];
        TamDelayed.Call(CLIMB_DELAY, () =>
        {
            View.list.currentRow.Fill(player.name, player.flag, ROW_COUNT - currentPlace);
            // UpdateContent resets the move indexes to -1, so it has to come before ToPlace, which
            // sets them.
            View.list.UpdateContent().ToPlace(currentPlace, newPlace).OnCompleteAnimation(() => View.ShowNextButton(true));
        });
        View.Show();
    }

    public override void Hide()
    {
        RemoveHandlers();
        View.Hide();
    }

    protected override void Subscribe() => View.EventNext += NextHandler;

    protected override void Unsubscribe() => View.EventNext -= NextHandler;

    private static int WithinList(long aPlace) => (int)Math.Clamp(aPlace, 0, ROW_COUNT - 1);

    // A player near the top is quietly set back first, so that there is always somewhere to climb to.
    private (int From, int To) MoveSavedPlace()
    {
        var saveBox = SaveBoxLoader.Load();
        var from = WithinList(saveBox.leadboardPlace);
        if (from >= SETBACK_PLACE)
        {
            // A saved 995 becomes a start somewhere around 795 to 895, and the climb is counted
            // from there.
            from -= TamRandom.Range(100, 200);
        }

        // The sum is taken as a long so that a large range cannot overflow before the clamp; 985 +
        // 50 is stored as 999.
        saveBox.leadboardPlace = WithinList((long)from + _placeRange);
        SaveBoxLoader.Write(saveBox);
        return (from, saveBox.leadboardPlace);
    }

    private void NextHandler()
    {
        View.ShowNextButton(false);
        Close();
    }
}
