using Sorvi.Audio;
using Tamrel.Core;
using Tamrel.Inject;

namespace Kestrov;

/// <summary>Rings as flying coins arrive. Coins that land almost together ring once, or a large reward would be a din.</summary>
public sealed class CoinChime : Component
{
    public string soundName = "coin";
    public float volume = 0.5f;
    public float shortestInterval = 0.06f;

    [Inject]
    private SoundManager _soundManager = null!;

    private float _quietUntil;

    protected override void OnStarted()
    {
        TamInject.Inject(this);
        TamEngine.Get<Menu>()!.Get<FlyingCoinsController>()!.EventCoinCollect += Ring;
    }

    private void Ring()
    {
        if (Clock.Time >= _quietUntil)
        {
            _quietUntil = Clock.Time + shortestInterval;
            _soundManager.PlayAudioClip(soundName, volume, false);
        }
    }
}
