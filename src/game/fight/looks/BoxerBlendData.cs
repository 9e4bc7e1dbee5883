namespace _game.Scripts.Fight;

/// <summary>The weight of one of the boxer model's blend shapes, from 0 to 100.</summary>
public sealed class BoxerBlend
{
    public string blendName = "";
    public float value;
}

/// <summary>A look: a body stage, a team or a boss, as weights of the model's blend shapes.</summary>
public sealed class BoxerBlendData
{
    public List<BoxerBlend> boxerBlendList = [];

    /// <summary>The first entry of that name, or null.</summary>
    public BoxerBlend? GetBlend(string blendName) => boxerBlendList.Find(blend => blend.blendName == blendName);
}
