using Engine.UI;
using Tamrel.Inject;

namespace Sorvi.Audio;

/// <summary>What the sound and music controls share: the wiring of an optional toggle and an optional slider.</summary>
public abstract class VolumeControl : Component
{
    [Inject]
    protected SoundManager soundManager = null!;

    private Toggle? toggle;
    private Slider? slider;

    public abstract void Initialize();

    protected override void OnCreated()
    {
        TamInject.Inject(this);
        Initialize();
    }

    protected void Bind(bool isOn, Action<bool> toggled, float volume, Action<float> slid)
    {
        if (TryGet(out toggle))
        {
            toggle.ValueChanged += toggled;
            toggle.SetWithoutNotify(isOn);
        }

        if (TryGet(out slider))
        {
            slider.ValueChanged += slid;
            slider.SetWithoutNotify(volume);
        }
    }
}
