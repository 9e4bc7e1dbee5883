using _game.Scripts.Fight;
using _game.Scripts.Shop;
using _game.Scripts.Ui;
using _game.Scripts.Utility;
using _game.WyrPackages.com.zorvane.customcomponents;
using _game.WyrPackages.EventSystem;
using Ringside.Engine.Rendering;
using Ringside.Engine.Tweens;

namespace _game.Scripts.Progression;

/// <summary>
/// The bag-opening screen. A bag is shown, one tap opens it, its gear is dealt one card at a time, each further tap
/// sends the card into the grid, and at the end the player opens the next bag or leaves. Every step is bound to one
/// full-screen button, good for one tap.
/// </summary>
public sealed class BoxUnlockView : UiController
{
    public const string KeepOpeningText = "Keep Opening";

    /// <summary>The bag scene's camera, on while the bag scene is open.</summary>
    public required Camera m_unlockSceneCamera;

    public required ZorvButton m_fullscreenButton;
    public required ZorvButton m_exitButton;
    public required SceneObject m_tapToUnlockObject;
    public required SceneObject m_continueObject;
    public required SceneObject m_keepUnlockingObject;

    /// <summary>Real seconds before the prompt to open the bag shows.</summary>
    public float m_unlockButtonDelay = 0.6f;

    /// <summary>Game seconds after the last card before the end prompt shows.</summary>
    public float m_keepUnlockingButtonDelay = 0.5f;

    public required ContentView m_keepUnlockingButtonView;
    public required GridRect m_gridRect;
    public required BoxUnlockAnimator m_boxUnlockAnimator;
    public required UnlockItemAnimator m_unlockItemAnimator;
    public required Template<UnlockGearView> m_unlockGearViewPrefab;

    private readonly List<UnlockItemView> _activeItemViewList = [];
    private readonly List<Tween> _delayedCalls = [];
    private IBoxProvider? _boxProvider;
    private Func<IReadOnlyList<LootDrop>>? _unlock;
    private IReadOnlyList<LootDrop> _activeLootList = [];
    private int _currentUnlockDataIndex = -1;
    private LootDrop _currentUnlockData;
    private UnlockItemView? _currentUnlockItemView;
    private Action? _keepUnlockingAction;
    private Action? _exitAction;

    /// <summary>The cards dealt for the bag being opened, in the order they came.</summary>
    public IReadOnlyList<UnlockItemView> ActiveItemViews => _activeItemViewList;

    /// <summary>The drop being revealed.</summary>
    public LootDrop CurrentUnlockData => _currentUnlockData;

    /// <summary>The gear of the bag being opened: only gear is dealt as cards.</summary>
    public IReadOnlyList<LootDrop> ActiveLootList => _activeLootList;

    /// <summary>Each time the bag scene opens, before its first bag is shown.</summary>
    public void Initialize(
        IBoxProvider boxProvider,
        Func<IReadOnlyList<LootDrop>> unlock,
        Action keepUnlocking,
        Action exit
    )
    {
        (_boxProvider, _unlock, _keepUnlockingAction, _exitAction) = (boxProvider, unlock, keepUnlocking, exit);
        m_exitButton.SceneObject.Active = boxProvider.UnlockedBoxType != BoxType.TutorialBag;
        m_exitButton.AddListener(() => _exitAction?.Invoke());
        m_unlockSceneCamera.Enabled = true;
        var sprites = new ResourceSpriteProvider();
        foreach (var user in SceneObject.GetAllInChildren<ISpriteUser>(includeInactive: true))
            user.InitializeSpriteProvider(sprites);
    }

    /// <summary>With no bag waiting there is nothing to open, and the end step follows at once.</summary>
    public void Show(string? boxType, Action? completeAction)
    {
        m_tapToUnlockObject.Active = false;
        m_continueObject.Active = false;
        m_keepUnlockingObject.Active = false;
        m_fullscreenButton.RemoveAllListeners();
        // The cells that the cards land in show once the opening tells how many there are.
        m_gridRect.SetPositionCount(0);
        if (string.IsNullOrWhiteSpace(boxType))
        {
            (_activeLootList, _currentUnlockDataIndex) = ([], -1);
            ShowEndPrompt();
        }
        else
        {
            m_boxUnlockAnimator.ShowBox(boxType);
            After(m_unlockButtonDelay, realTime: true, TapToUnlock);
        }
        MatchManager.Instance.PauseTraining(this);
        Show(completeAction);
    }

    /// <summary>Switches the bag scene's camera off, as the exit does.</summary>
    public void DeInitialize() => m_unlockSceneCamera.Enabled = false;

    protected override void OnInitialize() => m_unlockSceneCamera.Enabled = false;

    // Runs on every hide: on exit, and before the next bag is shown. What was scheduled for this bag dies with it.
    protected override void OnHide()
    {
        foreach (var call in _delayedCalls)
            call.Kill();
        _delayedCalls.Clear();
        foreach (var view in _activeItemViewList)
            view.SceneObject.Destroy();
        _activeItemViewList.Clear();
        _currentUnlockItemView = null;
        m_boxUnlockAnimator.DestroyBox();
        if (!IsShown)
            return;
        MatchManager.Instance.UnpauseTraining(this);
        EventSystemManager.InvokeEvent(EventId.box_open_complate);
    }

    private void TapToUnlock()
    {
        m_tapToUnlockObject.Active = true;
        Bind(PlayUnlockAnimation);
    }

    private void PlayUnlockAnimation()
    {
        // Whatever else the bag gave has been paid into the store; it gets no card and no cell.
        _activeLootList = [.. (_unlock?.Invoke() ?? []).Where(drop => drop.LootType == LootType.Gear)];
        m_gridRect.SetPositionCount(_activeLootList.Count);
        m_tapToUnlockObject.Active = false;
        m_exitButton.SceneObject.Active = false;
        _currentUnlockDataIndex = -1;
        m_boxUnlockAnimator.TriggerZipperAnimation(BeginNextDisplay);
    }

    private void BeginNextDisplay()
    {
        _currentUnlockDataIndex++;
        if (_currentUnlockDataIndex < _activeLootList.Count)
        {
            _currentUnlockData = _activeLootList[_currentUnlockDataIndex];
            _currentUnlockItemView = GetItemUnlockView(_currentUnlockData);
            _activeItemViewList.Add(_currentUnlockItemView);
            m_boxUnlockAnimator.TriggerItemAnimation();
            m_unlockItemAnimator.AnimateItemDisplay(_currentUnlockItemView, TapToAnimatePosition);
        }
        else
        {
            m_unlockItemAnimator.AnimateAllItemDisplay(_activeItemViewList, EndStep);
        }
        Bind(m_unlockItemAnimator.CompleteActiveAnimation);
    }

    private UnlockItemView GetItemUnlockView(LootDrop drop)
    {
        var card = m_unlockGearViewPrefab.Instantiate(Transform);
        card.SetGear(drop.LootData);
        return card;
    }

    private void TapToAnimatePosition()
    {
        m_continueObject.Active = true;
        Bind(AnimatePosition);
    }

    private void AnimatePosition()
    {
        m_continueObject.Active = false;
        var target = m_gridRect.GetPosition(_currentUnlockDataIndex);
        m_unlockItemAnimator.SetItemPosition(_currentUnlockItemView!, new(target, 0f), BeginNextDisplay);
        Bind(() =>
        {
            m_unlockItemAnimator.CompleteActiveAnimation();
            m_unlockItemAnimator.CompleteActiveAnimation();
        });
    }

    private void EndStep() => After(m_keepUnlockingButtonDelay, realTime: false, ShowEndPrompt);

    private void ShowEndPrompt()
    {
        if (_boxProvider is not { BoxCount: > 0 })
        {
            Bind(() => _exitAction?.Invoke());
        }
        else
        {
            m_keepUnlockingButtonView.SetContent(new ContentSerializable(KeepOpeningText, ""));
            m_keepUnlockingObject.Active = true;
            Bind(() => _keepUnlockingAction?.Invoke());
        }
        m_exitButton.SceneObject.Active = true;
    }

    private void Bind(Action action) => m_fullscreenButton.AddListener(action, deactivateAfterClick: true);

    private void After(float seconds, bool realTime, Action action)
    {
        var call = Tween.Delay(seconds, action).TiedTo(this);
        _delayedCalls.Add(realTime ? call.InRealTime() : call);
        _delayedCalls.RemoveAll(each => !each.IsAlive);
    }
}
