using Common.Runtime.Scripts;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.Scripts.Ui;

/// <summary>The win screen's needle, which swings over the multipliers until the player stops it.</summary>
public sealed class LevelEndMiniGameManager : Component
{
    public required RectTransform Indicator;
    public required WinUiMultiplierManager MultiplierManager;
    public Vector3 LeftEnd = new(0f, 0f, 45f);
    public Vector3 RightEnd = new(0f, 0f, -45f);
    public required AnimationCurveAsset _curve;

    /// <summary>Seconds of one sweep from one end to the other.</summary>
    public float _indicatorSpeed = 1f;

    private Action<int>? _updateAction;
    private bool _isActive;
    private Routine? _reports;

    /// <param name="updateAction">Told the multiplier under the needle every frame, from the next one on.</param>
    public void StartMiniGame(Action<int> updateAction)
    {
        _isActive = true;
        _updateAction = updateAction;
        IndicatorReset();
        IndicatorPlay();
        // A restart in the frame of a stop would otherwise leave the old reports running beside the new.
        _reports?.Stop();
        _reports = StartRoutine(ReportRoutine());
    }

    /// <summary>Freezes the needle where it is; <see cref="GetMultiplier"/> still reads it.</summary>
    public void StopMiniGame()
    {
        _isActive = false;
        IndicatorPause();
        _updateAction = null;
    }

    public int GetMultiplier()
    {
        var z = Indicator.LocalEulerAngles.Z;
        var angle = z > 180f ? z - 360f : z;
        return MultiplierManager.SetValueAndGetMultiplier(angle);
    }

    public void IndicatorReset()
    {
        Indicator.KillTweens();
        Indicator.LocalEulerAngles = LeftEnd;
    }

    public void IndicatorPause() => Indicator.PauseTweens();

    public void IndicatorPlay() =>
        Indicator
            .RotateLocalTo(LeftEnd, 0f)
            .OnComplete(() =>
                Indicator.RotateLocalTo(RightEnd, _indicatorSpeed).WithEase(_curve.Curve).LoopForever(LoopMode.Yoyo)
            );

    private IEnumerator<Wait> ReportRoutine()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            if (!_isActive)
                yield break;
            if (_updateAction is { } report)
                report(GetMultiplier());
        }
    }
}
