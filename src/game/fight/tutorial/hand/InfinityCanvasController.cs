using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.Scripts.Tutorial;

/// <summary>A hand that traces an infinity sign along its waypoints, round and round.</summary>
public sealed class InfinityCanvasController : Component
{
    private const float FadeSeconds = 1f;
    private const float SecondsPerWaypoint = 0.1f;

    public RectTransform[] Waypoints = [];
    public required CanvasGroup TutorialCanvas;
    public required Canvas Canvas;
    public required RectTransform Hand;

    public void Activate()
    {
        Canvas.Enabled = true;
        TutorialCanvas.FadeTo(1f, FadeSeconds);
        PlayTutorial();
    }

    /// <summary>Hides the sign; the hand goes on tracing unseen.</summary>
    public void Deactivate()
    {
        Canvas.Enabled = false;
        TutorialCanvas.FadeTo(0f, FadeSeconds);
    }

    public void PlayTutorial()
    {
        var trace = new Sequence();
        foreach (var waypoint in Waypoints)
            trace.Append(Hand.MoveTo(waypoint.Position, SecondsPerWaypoint).WithEase(Ease.Linear));
        trace.LoopForever().WithEase(Ease.Linear).TiedTo(this);
    }

    protected override void OnCreated() => TutorialCanvas.Alpha = 0f;
}
