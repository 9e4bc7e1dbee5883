using Ringside.Engine.Tweens;

namespace Leaderboard;

/// <summary>How a list jump moves, by the values that its settings store.</summary>
public enum TweenType
{
    immediate = 0,
    linear = 1,
    spring = 2,
    easeInQuad = 3,
    easeOutQuad = 4,
    easeInOutQuad = 5,
    easeInCubic = 6,
    easeOutCubic = 7,
    easeInOutCubic = 8,
    easeInQuart = 9,
    easeOutQuart = 10,
    easeInOutQuart = 11,
    easeInQuint = 12,
    easeOutQuint = 13,
    easeInOutQuint = 14,
    easeInSine = 15,
    easeOutSine = 16,
    easeInOutSine = 17,
    easeInExpo = 18,
    easeOutExpo = 19,
    easeInOutExpo = 20,
    easeInCirc = 21,
    easeOutCirc = 22,
    easeInOutCirc = 23,
    easeInBounce = 24,
    easeOutBounce = 25,
    easeInOutBounce = 26,
    easeInBack = 27,
    easeOutBack = 28,
    easeInOutBack = 29,
    easeInElastic = 30,
    easeOutElastic = 31,
    easeInOutElastic = 32,
}

public static class TweenTypes
{
    private static readonly Ease[] Families =
    [
        Ease.InQuad,
        Ease.OutQuad,
        Ease.InOutQuad,
        Ease.InCubic,
        Ease.OutCubic,
        Ease.InOutCubic,
        Ease.InQuart,
        Ease.OutQuart,
        Ease.InOutQuart,
        Ease.InQuint,
        Ease.OutQuint,
        Ease.InOutQuint,
        Ease.InSine,
        Ease.OutSine,
        Ease.InOutSine,
        Ease.InExpo,
        Ease.OutExpo,
        Ease.InOutExpo,
        Ease.InCirc,
        Ease.OutCirc,
        Ease.InOutCirc,
        Ease.InBounce,
        Ease.OutBounce,
        Ease.InOutBounce,
        Ease.InBack,
        Ease.OutBack,
        Ease.InOutBack,
        Ease.InElastic,
        Ease.OutElastic,
        Ease.InOutElastic,
    ];

    public static Ease ToEase(this TweenType type) =>
        type switch
        {
            TweenType.immediate or TweenType.linear => Ease.Linear,
            TweenType.spring => Ease.Spring,
            _ => Families[(int)type - (int)TweenType.easeInQuad],
        };
}
