namespace _game.Scripts.Utility;

/// <summary>A window around a value, such as the part of a charge that makes a punch perfect.</summary>
public struct ValueRange(float pivot, float range)
{
    public float Pivot = pivot;
    public float HalfRange = range / 2f;

    /// <summary>Setting it keeps the <see cref="Pivot"/>.</summary>
    public float Range
    {
        readonly get => 2f * HalfRange;
        set => HalfRange = value / 2f;
    }

    /// <summary>Setting it keeps <see cref="Max"/>.</summary>
    public float Min
    {
        readonly get => Pivot - HalfRange;
        set
        {
            Range = Max - value;
            Pivot = value + HalfRange;
        }
    }

    /// <summary>Setting it keeps <see cref="Min"/>.</summary>
    public float Max
    {
        readonly get => Pivot + HalfRange;
        set
        {
            Range = value - Min;
            Pivot = value - HalfRange;
        }
    }

    /// <summary>Both ends count as inside.</summary>
    public readonly bool Contains(float value) => Min <= value && value <= Max;
}
