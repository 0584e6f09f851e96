/*
 * Opens and closes the leaderboard popup, relays its next button and looks up flag sprites. Show
 * subscribes to the button, wakes the view and starts the animation; Hide unsubscribes and plays
 * the closing one. The next button is off after each Show until ShowNextButton(true) fades it in,
 * and its click leaves as EventNext. The flag lookups give an empty name when availableFlags is
 * empty.
 */
using Engine.UI;
using Tamrel.Inject;
using Tamrel.Utils;

namespace Kestrov;

/// <summary>The leaderboard popup. Once hidden it stays active, unseen, and lets presses through.</summary>
public sealed class LeadboardView : InteractiveView
{
    public event Action? EventNext;

    public SpriteWidget fade = null!;
    public Widget popup = null!;
    public LeadboardList list = null!;
    public FlagItem[] availableFlags = [];
    public UIButtonTrigger btnNext = null!;

    private readonly PopupAnimation _animation = new(aBackgroundAlpha: 0.75f, aShowDelay: 0.25f, aHideDelay: 0.25f);

    [Inject]
    public ResizeScreenHandler ResizeScreenHandler { get; set; } = null!;

    public LeadboardView Show()
    {
        AddHandlers();
        Active = true;
        // Set directly, not faded, so that a button left over from the last showing is not seen
        // while the popup opens.
        btnNext.Active = false;
        _animation.Show(fade, popup);
        return this;
    }

    public LeadboardView Hide()
    {
        RemoveHandlers();
        _animation.Hide(fade, popup);
        return this;
    }

    public void ShowNextButton(bool aVisible) => btnNext.Fade(aVisible);

    public string GetRandomFlag() =>
        availableFlags.Length == 0 ? "" : availableFlags[TamRandom.Range(0, availableFlags.Length - 1)].spriteName;

    /// <summary>The flag of the device's language, or the first of the table if that one is missing from it.</summary>
    public string GetLocationFlag()
    {
        // The code is matched exactly: "pt" gives Portuguese, while "pt-BR" or "it" falls to
        // English. If the table has no English entry either, its first entry is taken, and an
        // empty table leaves flag null.
        var language = LanguageOf(App.Language);
        var flag = Array.Find(availableFlags, item => item.language == language) ?? availableFlags.FirstOrDefault();
        return flag?.spriteName ?? "";
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        TamInject.Inject(this);
    }

    protected override void Subscribe() => btnNext.EventClick += NextHandler;

    protected override void Unsubscribe() => btnNext.EventClick -= NextHandler;

    private static LanguageFlag LanguageOf(string aCode) => aCode switch
    {
        "ru" => LanguageFlag.Russian,
        "es" => LanguageFlag.Spanish,
        "de" => LanguageFlag.German,
        "fr" => LanguageFlag.French,
        "tr" => LanguageFlag.Turkish,
        "pt" => LanguageFlag.Portuguese,
        "zh" => LanguageFlag.ChineseSimp,
        "ja" => LanguageFlag.Japanese,
        "ko" => LanguageFlag.Korean,
        "id" => LanguageFlag.Indonesian,
        "ar" => LanguageFlag.Arabic,
        _ => LanguageFlag.English,
    };

    private void NextHandler() => EventNext?.Invoke();

    /// <summary>The sprite that stands for a language.</summary>
    public sealed record FlagItem(LanguageFlag language, string spriteName);
}
