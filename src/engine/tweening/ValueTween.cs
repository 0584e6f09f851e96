namespace Engine.Tweening;

/// <summary>Takes a property from the value it has at the start to an end value, which may depend on that start.</summary>
internal sealed class ValueTween<T>(Func<T> get, Action<T> set, Func<T, T> endFor, Func<T, T, float, T> blend, float duration)
    : Tween(duration)
{
    private T _start = default!;
    private T _end = default!;

    private protected override void Begin()
    {
        _start = get();
        _end = endFor(_start);
    }

    private protected override void Apply(float progress) => set(progress == 1 ? _end : blend(_start, _end, progress));
}
