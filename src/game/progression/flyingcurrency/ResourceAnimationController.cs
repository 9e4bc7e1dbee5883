using _game.Scripts.Haptics;
using _game.Scripts.Ui;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.Scripts.Progression;

/// <summary>
/// The burst of gems that flies into the top bar's gem counter. It only shows a reward: each caller credits the gems
/// itself, in its completion callback or before.
/// </summary>
public sealed class ResourceAnimationController : Component
{
    public const int Max = 30;
    public const float RandomMovementDuration = 0.5f;
    public const float ResourceAnimationDuration = 1f;
    public const float ResourceBounceDuration = 0.2f;
    public const float MinRandomX = -200f;
    public const float MaxRandomX = 200f;
    public const float MinRandomY = -200f;
    public const float MaxRandomY = 200f;

    private const float SpawnInterval = 0.005f;
    private const float TapInterval = 0.1f;

    private static ResourceAnimationController? _instance;

    /// <summary>Overwritten by every play with the top bar's gem icon.</summary>
    public Transform? Target;

    public required Template ResourceIcon;

    /// <summary>What bounces as each gem lands; the target itself when unset.</summary>
    public Transform? transformToAnim;

    private bool _tapping;

    /// <summary>Whether a gem-only burst took away a settings group that was there, for the last one to give back.</summary>
    private bool _settingsTaken;
    private readonly Wait _delay = Wait.Seconds(TapInterval);

    static ResourceAnimationController() => StaticState.OnEnd(Lifetime.Scene, () => _instance = null);

    public static ResourceAnimationController? Instance => _instance.Exists() ? _instance : null;

    private Canvas Canvas => SceneObject.Require<Canvas>();

    public void PlayGemAnimation(
        Transform start,
        int count,
        bool spreadingActive,
        Action? completeAction,
        bool showOnlyGem
    ) => PlayGemAnimation(start.Position, count, spreadingActive, completeAction, showOnlyGem);

    /// <param name="startPosition">In screen pixels, which is where the overlay puts its world.</param>
    public void PlayGemAnimation(
        Vector3 startPosition,
        int count,
        bool spreadingActive,
        Action? completeAction,
        bool showOnlyGem
    )
    {
        var topBar = SimpleUiFactory.Get<TopBarCanvasController>();
        Show();
        if (showOnlyGem)
        {
            topBar.Show();
            topBar.SetSoftCurrencyActivity(false);
            // A screen that hides the settings itself, as the inventory does, keeps them hidden afterwards.
            _settingsTaken |= topBar.IsSettingsGroupShown;
            topBar.SetSettingsGroup(false);
        }
        Target = topBar.HardCurrencyIcon;
        count = Math.Min(count, Max);
        StartRoutine(OnResourceCollected(startPosition, count, spreadingActive));

        var delay = RandomMovementDuration + count * SpawnInterval + ResourceAnimationDuration;
        Tween
            .Delay(
                delay,
                () =>
                {
                    completeAction?.Invoke();
                    Clear();
                }
            )
            .TiedTo(this);
        Tween.Delay(delay + 0.5f, () => Finish(topBar, showOnlyGem)).TiedTo(this);
    }

    /// <summary>Only the gems, with no cap, no canvas switch and no completion.</summary>
    public void Play(Transform start, int count, bool spreadingActive) => Play(start.Position, count, spreadingActive);

    public void Play(Vector3 startPosition, int count, bool spreadingActive) =>
        StartRoutine(OnResourceCollected(startPosition, count, spreadingActive));

    public void Show() => Canvas.Enabled = true;

    public void Hide() => Canvas.Enabled = false;

    /// <summary>Removes every gem still in flight.</summary>
    public void Clear()
    {
        foreach (var child in Transform.Children.ToList())
            child.SceneObject.Destroy();
    }

    public void HideItemImages(Transform item) => item.SceneObject.Destroy();

    public float GetResourceAnimDuration() => ResourceAnimationDuration;

    protected override void OnCreated()
    {
        if (Instance is { } live && live != this)
        {
            Destroy();
            return;
        }
        _instance = this;
    }

    private void Finish(TopBarCanvasController topBar, bool showOnlyGem)
    {
        if (showOnlyGem)
            topBar.Hide();
        Hide();
        Tween
            .Delay(
                0.3f,
                () =>
                {
                    if (!showOnlyGem)
                        return;
                    topBar.SetSoftCurrencyActivity(true);
                    if (_settingsTaken)
                        topBar.SetSettingsGroup(true);
                    _settingsTaken = false;
                }
            )
            .TiedTo(this);
    }

    // One gem after another, never two at once.
    private IEnumerator<Wait> OnResourceCollected(Vector3 startPosition, int count, bool spreadingActive)
    {
        for (var i = 0; i < count; i++)
            yield return Wait.For(StartRoutine(Spawn(startPosition, spreadingActive)));
    }

    private IEnumerator<Wait> Spawn(Vector3 startPosition, bool spreadingActive)
    {
        yield return Wait.Seconds(SpawnInterval);
        OnMoveItem(ResourceIcon.Instantiate(Transform).Transform, startPosition, spreadingActive);
    }

    private void OnMoveItem(Transform item, Vector3 startPosition, bool spreadingActive)
    {
        item.Position = startPosition;
        item.SceneObject.Active = true;
        var random = Rng.Cosmetic;
        var dx = random.Range(MinRandomX, MaxRandomX);
        var dy = random.Range(spreadingActive ? MinRandomY : 0f, MaxRandomY);

        new Sequence()
            .Join(item.MoveXTo(startPosition.X + dx, RandomMovementDuration).WithEase(Ease.OutCubic))
            .Join(item.MoveYTo(startPosition.Y + dy, RandomMovementDuration).WithEase(Ease.OutCubic))
            .OnComplete(() => Fly(item))
            .TiedTo(item.SceneObject);
    }

    private void Fly(Transform item)
    {
        var target = Target!.Position;
        Tween
            .Delay(
                ResourceAnimationDuration / 2f,
                () =>
                {
                    if (SceneObject.IsActiveInScene)
                        StartRoutine(PlayTaptic());
                }
            )
            .TiedTo(this);
        new Sequence()
            .Join(item.MoveXTo(target.X, ResourceAnimationDuration).WithEase(Ease.OutCubic))
            .Join(item.MoveYTo(target.Y, ResourceAnimationDuration).WithEase(Ease.OutCubic))
            .OnComplete(() => Land(item))
            .TiedTo(item.SceneObject);
    }

    private void Land(Transform item)
    {
        var bounce = transformToAnim ?? Target!;
        bounce.ScaleTo(1.2f, ResourceBounceDuration).OnComplete(() => bounce.ScaleTo(1f, ResourceBounceDuration));
        item.SceneObject.Destroy();
    }

    // At most one tap a tenth of a second, however many gems fly.
    private IEnumerator<Wait> PlayTaptic()
    {
        if (_tapping)
            yield break;
        _tapping = true;
        TapticZorv.Light();
        yield return _delay;
        _tapping = false;
    }
}
