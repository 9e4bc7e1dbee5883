namespace Common.Runtime.Scripts;

/// <summary>A curve that several animations can share.</summary>
public sealed class AnimationCurveAsset
{
    public required Curve Curve;
}
