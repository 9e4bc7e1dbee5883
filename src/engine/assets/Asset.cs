namespace Ringside.Engine.Assets;

/// <summary>
/// Something that content builds in code and the game shares: a configuration object, a template, a sprite rendered
/// from a model. Listed in <see cref="GameDefinition.Assets"/>, it can be found through <see cref="Resources"/>.
/// </summary>
public abstract class Asset(string path)
{
    private static readonly Dictionary<Asset, object> Built = [];

    static Asset() => StaticState.OnEnd(Lifetime.Run, Built.Clear);

    public string Path => path;

    internal abstract Type Type { get; }

    internal object Shared => Built.TryGetValue(this, out var value) ? value : Built[this] = Build();

    private protected abstract object Build();
}

/// <inheritdoc/>
public sealed class Asset<T>(string path, Func<T> build) : Asset(path)
    where T : class
{
    /// <summary>Built on first use, and the same object for the rest of the run.</summary>
    public T Value => (T)Shared;

    internal override Type Type => typeof(T);

    private protected override object Build() => build();
}
