namespace Ringside.Engine.Tweens;

/// <summary>One property that can wobble. It remembers where each transform rests for as long as it does.</summary>
internal sealed class WobbleChannel<T>(Func<Transform, T> get, Action<Transform, T> set, Func<T, Vector3, T> displace)
    where T : struct, IEquatable<T>
{
    private readonly Dictionary<Transform, Displacement> _displaced = [];

    public void Add(Transform target, Wobble<T> wobble)
    {
        if (!_displaced.TryGetValue(target, out var displacement))
            _displaced[target] = displacement = new() { Rest = get(target), Shown = get(target) };
        displacement.Wobbles.Add(wobble);
    }

    public void Remove(Transform target, Wobble<T> wobble)
    {
        if (!_displaced.TryGetValue(target, out var displacement) || !displacement.Wobbles.Remove(wobble))
            return;
        Refresh(target);
        if (displacement.Wobbles.Count == 0)
            _displaced.Remove(target);
    }

    public void Refresh(Transform target)
    {
        var displacement = _displaced[target];
        // A value that we did not write is where something else wants it to be.
        if (!get(target).Equals(displacement.Shown))
            displacement.Rest = get(target);

        var offset = Vector3.Zero;
        foreach (var wobble in displacement.Wobbles)
            offset += wobble.Offset;
        displacement.Shown = displace(displacement.Rest, offset);
        set(target, displacement.Shown);
    }

    private sealed class Displacement
    {
        public T Rest { get; set; }

        public T Shown { get; set; }

        public List<Wobble<T>> Wobbles { get; } = [];
    }
}
