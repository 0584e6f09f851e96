using Engine.Particles;
using Engine.Tweening;
using Engine.UI;
using Sorvi.Audio;
using Tamrel.Inject;

namespace Tandrel.Services;

/// <summary>A counter that can count up to a new value, and celebrate with a pulse, particles and a sound.</summary>
public sealed class IntVariableUIEffect : IntVariableUIText
{
    private const float SOUND_VOLUME = 0.5f;

    public Image icon = null!;
    public ParticleEmitter effect = null!;
    public string soundName = "coin";
    public float scaleValue = 1.1f;
    public float scaleDuration = 0.2f;
    public Ease scaleEase = Ease.InCirc;

    [Inject] private SoundManager _soundManager = null!;

    public void Animate()
    {
        icon.Transform.KillTweens();
        icon.Transform.LocalScale = Vector3.One;
        icon.Transform.ScaleTo(scaleValue, scaleDuration).WithEase(scaleEase).WithLoops(2, LoopMode.Yoyo);
        effect.Play();
        _soundManager.PlayAudioClip(soundName, SOUND_VOLUME, false);
    }

    /// <summary>With a duration the label counts up first, and the variable changes once, at the end.</summary>
    public void AddValue(int value, float tweenDuration)
    {
        if (tweenDuration == 0f)
        {
            intVariable.Value += value;
            return;
        }

        // The count belongs to no object, so the amount is paid even if the label goes before it ends.
        TweenHelperExtensions
            .Count(intVariable.Value, intVariable.Value + value, tweenDuration, shown => countText.Text = $"{shown}")
            .Then(() => intVariable.Value += value);
    }

    protected override void OnCreated()
    {
        TamInject.Inject(this);
        effect.Stop();
    }
}
