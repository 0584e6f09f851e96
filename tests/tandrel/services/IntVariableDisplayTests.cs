/*
 * Checks the UI parts that show an integer variable: a text, an icon, a progress bar, and an
 * effect that counts up and celebrates. The tests share one variable that starts at 10 and one
 * scene object that carries the displays. They change the variable, let the world run where a
 * display needs time, and read the text, sprite, fill or scale.
 */
using Engine.Particles;
using Engine.Rendering;
using Engine.UI;
using Sorvi.Audio;
using Tamrel.Inject;
using Tandrel.Services;

namespace Tandrel.Tests;

public sealed class IntVariableDisplayTests : WorldTest
{
    private readonly IntVariable _money = new() { Name = "Money", initialValue = 10 };
    private readonly SceneObject _view;

    public IntVariableDisplayTests()
    {
        // The record is made with new, so it is woken by hand before a display reads it.
        Engine.Record.Wake(_money);
        _view = new SceneObject();
    }

    [Fact]
    public void DisplaysFollowTheVariableOnlyWhileEnabled()
    {
        Sprite[] icons = [.. Enumerable.Range(0, 3).Select(_ => new Sprite(new Texture(1, 1)))];
        var text = _view.Add(new IntVariableUIText { intVariable = _money, countText = new Label() });
        var icon = _view.Add(new IntVariableUIIcon { intVariable = _money, image = new Image(), icons = icons });
        var bar = _view.Add(new IntVariableUIProgress { intVariable = _money, progressImage = _view.Add<Image>(), maxValue = 4 });
        // The value 10 lies past the end of three icons, so the last one is shown.
        Assert.Equal(("10", icons[2]), (text.countText.Text, icon.image.Sprite));

        text.Enabled = false;
        _money.Value = 1;
        Host.Run(0.35f);
        // The disabled text keeps its old "10", while the others follow: icon 1, and 1 of 4 gives
        // a fill of 0.25.
        Assert.Equal(("10", icons[1], 0.25f), (text.countText.Text, icon.image.Sprite, bar.progressImage.FillAmount));

        // With a maximum of 0 the fill would be 0 / 0, which is not a number, so the bar must give
        // 0 instead. The value -1 comes first to show that icons below the range stop at index 0.
        bar.maxValue = 0;
        _money.Value = -1;
        Assert.Same(icons[0], icon.image.Sprite);
        _money.Value = 0;
        Host.Run(0.35f);
        Assert.Equal(0f, bar.progressImage.FillAmount);
    }

    [Fact]
    public void CountingUpChangesTheVariableOnceAtTheEnd()
    {
        IntVariableUIEffect counter = AddCounter();
        List<int> changes = [];
        _money.OnValueChanged += () => changes.Add(_money.Value);

        counter.AddValue(50, 1f);
        Host.Run(0.5f);
        Assert.InRange(int.Parse(counter.countText.Text), 11, 59);
        // This starts while the first count is half way and has no length, so it lands first: 10 +
        // 5 = 15. The longer count then adds its 50 to the value of that moment, giving 65, not
        // 60.
        counter.AddValue(5, 0f);
        Host.Run(0.6f);
        Assert.Equal([15, 65], changes);
        Assert.Equal("65", counter.countText.Text);
    }

    [Fact]
    public void ACelebrationInTheMiddleOfAnotherStillEndsAtTheIconsOwnSize()
    {
        IntVariableUIEffect counter = AddCounter();
        Assert.False(counter.effect.IsEmitting);
        counter.Animate();
        Assert.True(counter.effect.IsEmitting);
        Host.Run(0.2f);
        Assert.InRange(counter.icon.Transform.LocalScale.X, 1.05f, 1.1f);

        // The second celebration starts while the icon is still enlarged. If it took that size as
        // the one to return to, the icon would end too big.
        counter.Animate();
        Host.Run(0.5f);
        Near.Equal(Vector3.One, counter.icon.Transform.LocalScale);

        // This manager has no libraries, so each sound it is asked for shows as a warning.
        Assert.Equal(Enumerable.Repeat("Can't find clip coin in audio libraries", 2), Warnings);
    }

    private IntVariableUIEffect AddCounter()
    {
        // The effect asks the sound manager for its clip, so the injector is set before the
        // component is added.
        var container = new TamInjectContainer();
        container.RegisterSingleton(new SoundManager());
        TamInject.SetInjector(container);
        return _view.Add(new IntVariableUIEffect
        {
            intVariable = _money,
            countText = new Label(),
            icon = _view.AddChild("Icon").Add<Image>(),
            effect = _view.Add(new ParticleEmitter(new ParticleStyle())),
        });
    }
}
