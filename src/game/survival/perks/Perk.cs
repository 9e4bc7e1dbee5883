using System.Globalization;
using _game.Scripts.Fight;
using Ringside.Engine.Rendering;

namespace _game.Scripts.Survival;

/// <summary>A bonus that can be chosen, and raised level by level, during a survival run.</summary>
public sealed class Perk
{
    /// <summary>Marks where the value goes in <see cref="_textFormat"/>.</summary>
    public const string TextFormatValue = "TF";

    /// <summary>The attribute it raises, and the key of its remote values.</summary>
    public AttributeType m_affectedAttribute;
    public string name = "";
    public string description = "";
    public Sprite? image;

    /// <summary>The attribute's total at each level.</summary>
    public float[] defaultValues = [];
    public string _textFormat = TextFormatValue;
    public float[] _remoteValue = [];

    /// <summary>The remote values when there are any.</summary>
    public float[] values => TryGetRemoteValue() ?? defaultValues;

    public float[]? TryGetRemoteValue() => _remoteValue.Length > 0 ? _remoteValue : null;

    public void SetRemoteValue(float[] remote) => _remoteValue = remote;

    public int GetMaxLevel() => values.Length;

    public float GetMaxLevelValue() => values[^1];

    public float GetValue(int index) => values[Math.Clamp(index, 0, values.Length - 1)];

    /// <summary>What a level adds to the one before it.</summary>
    public float GetNonCumulativeValue(int level)
    {
        var all = values;
        var previous = level >= 1 ? all[Math.Min(level - 1, all.Length - 1)] : 0f;
        return all[Math.Clamp(level, 0, all.Length - 1)] - previous;
    }

    public string GetText(int index) => GetText(GetValue(index).ToString("G", CultureInfo.InvariantCulture));

    public string GetText(string value) => _textFormat.Replace(TextFormatValue, value, StringComparison.Ordinal);
}
