namespace Ringside.Playtest.Bench;

/// <summary>What one of the bench's processes measures.</summary>
internal enum BenchPart
{
    /// <summary>Everything but the large window and the start's cold and warm runs.</summary>
    Play = 1,

    /// <summary>The frames in a window of 1080 x 1920.</summary>
    Large,

    /// <summary>The start alone, with the driver's shader cache off.</summary>
    ColdStart,

    /// <summary>The start alone.</summary>
    WarmStart,
}
