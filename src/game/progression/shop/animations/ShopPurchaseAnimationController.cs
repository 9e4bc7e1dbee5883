using _game.Scripts.Utility;
using Ringside.Engine.Tweens;

namespace _game.Scripts.Shop;

/// <summary>
/// Plays what a purchase granted, one kind after the other: all its gems as one burst, then one visit to the bag
/// opening however many bags it brought. A purchase made while the queue plays joins the entries still waiting, and
/// the running chain plays it in turn.
/// </summary>
public sealed class ShopPurchaseAnimationController : SceneSingleton<ShopPurchaseAnimationController>
{
    /// <summary>Seconds of real time between two animations.</summary>
    public float m_delayBetweenAnimations = 0.3f;

    private readonly List<IShopPurchaseAnimation> _animationList = [];
    private ShopManager? _shopManager;
    private IShopPurchaseAnimation? _current;
    private bool _isPlaying;

    /// <summary>The queue, the playing animation first.</summary>
    public IReadOnlyList<IShopPurchaseAnimation> AnimationList => _animationList;

    public bool IsPlaying => _isPlaying;

    public void CacheAnimation(IShopPurchaseAnimation purchaseAnimation)
    {
        // The playing animation has started already: what it shows can no longer grow.
        foreach (var queued in _animationList)
        {
            if (queued != _current && queued.Stack(purchaseAnimation))
                return;
        }
        _animationList.Add(purchaseAnimation);
    }

    public void TryPlayAnimations(string offerId, CostSerializable cost)
    {
        if (_animationList.Count == 0)
            return;
        SortWaiting(_current is null ? 0 : 1);
        if (_isPlaying)
            return;
        _isPlaying = true;
        PlayAnimation();
    }

    public void PlayAnimation()
    {
        if (_animationList.Count == 0)
        {
            _isPlaying = false;
            return;
        }
        var animation = _current = _animationList[0];
        var completed = false;
        animation.Play(() =>
        {
            if (completed)
                return;
            completed = true;
            OnAnimationComplete(animation);
        });
    }

    protected override void OnEnabled()
    {
        _shopManager = ShopManager.Instance;
        if (_shopManager.Exists())
            _shopManager.OnPurchaseSuccess += TryPlayAnimations;
    }

    protected override void OnDisabled()
    {
        if (_shopManager is not null)
            _shopManager.OnPurchaseSuccess -= TryPlayAnimations;
    }

    private void OnAnimationComplete(IShopPurchaseAnimation animation)
    {
        _animationList.Remove(animation);
        _current = null;
        if (_animationList.Count == 0)
        {
            _isPlaying = false;
            return;
        }
        Tween.Delay(m_delayBetweenAnimations, PlayAnimation).InRealTime().TiedTo(this);
    }

    // A stable sort, though no two entries of the queue are of one kind.
    private void SortWaiting(int from)
    {
        var waiting = _animationList.Skip(from).OrderBy(each => each.Order).ToList();
        _animationList.RemoveRange(from, waiting.Count);
        _animationList.AddRange(waiting);
    }
}
