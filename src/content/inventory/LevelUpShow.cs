/*
 * Replays an upgrade that the screen already shows the result of. While idle, OnLateUpdate keeps
 * noting the bar's width; when the upgrade event comes, OnUpgraded reads the refilled labels and
 * bar as the end state, and Play winds them back and sweeps them forward again. Finish then writes
 * the end state back exactly, whether the show ran out or EndShow cut it short on a tap or when
 * the screen hides.
 */
using System.Globalization;
using _game.InventoryView;
using _game.Scripts.Sound;
using _game.WyrPackages.com.zorvane.customcomponents;
using _game.WyrPackages.EventSystem;
using _game.WyrPackages.EventSystem.EventArgumentsImp;
using _game.ZorvInventory.Attributes.ItemAttributes;
using Ringside.Engine.Input;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace Ringside.Content.Inventory;

/// <summary>
/// Celebrates an upgrade on the upgrade screen: a burst behind the item's tile, the bar sweeping up through each level
/// gained, and the level and the profit counting up to what the screen now holds. Any tap ends it at its last frame.
/// </summary>
public sealed class LevelUpShow : Component
{
    public required CharItemUpgradeViewController Screen;

    /// <summary>Rays and sparkles behind and round the tile, away between shows.</summary>
    public required CanvasGroup Burst;

    /// <summary>The words that pop up over the bar when levels are gained, away between shows.</summary>
    public required CanvasGroup Cheer;

    private Sequence? _show;
    private float _barBefore;
    /// <summary>
    /// The order counts: Show writes the level into the first two and the profit into the third.
    /// </summary>
    private (ZorvText Label, string Text)[] _finals = [];
    private float _barAfter;
    private long _startedOn;
    private Vector2 _cheerPlace;

    public bool IsPlaying => _show is { IsAlive: true };

    private ItemUpgradeAreaView Area => Screen.m_upgradeAreaView;

    private ItemProgressView Bar => Area.m_itemProgressView;

    private RectTransform Fill => Bar.m_baseProgressionImage;

    protected override void OnCreated()
    {
        // Has to be read before PutAway, which moves the cheer to this place.
        _cheerPlace = Cheer.RectTransform.AnchoredPosition;
        EventSystemManager.ListenEvent(EventId.inventory_user_item_upgrade, OnUpgraded);
        Screen.OnHidden += EndShow;
        PutAway();
    }

    protected override void OnDestroyed() =>
        EventSystemManager.RemoveListener(EventId.inventory_user_item_upgrade, OnUpgraded);

    protected override void OnUpdate()
    {
        // The press that set off the upgrade may still count in the frame the show starts, so only
        // a later frame's press ends it.
        if (IsPlaying && Pointer.WasPressed && Clock.Frame > _startedOn)
            EndShow();
    }

    // What the bar held before the upgrade refilled the screen.
    protected override void OnLateUpdate()
    {
        // During a show the bar's width is the sweep's own, not a resting value.
        if (!IsPlaying)
            _barBefore = Fill.SizeDelta.X;
    }

    /// <summary>Jumps to the show's end, where the screen holds what the upgrade left.</summary>
    public void EndShow() => _show?.Complete();

    private void OnUpgraded(EventArguments? args)
    {
        // The pattern also turns away null arguments.
        if (args is not UserItemUpgradeEventArguments upgrade || !Screen.IsShown)
            return;
        _show?.Kill();
        var jump = upgrade.UpgradeViewData.jumpLevel;
        var item = upgrade.UserItem;
        var gear = item.GetItemAtr<GearAttribute>() ?? new GearAttribute();
        // The offset counts from the item's level after the upgrade, so -jump reaches back to the
        // level before it.
        var profit = ((int)gear.GetLeveledValue(item, -jump), (int)gear.GetLeveledValue(item, 0));
        var level = Area.m_userItemViewController.m_userItemView.m_levelText;
        // Taken before Play overwrites these labels.
        _finals =
        [
            (Bar.m_levelText, Bar.m_levelText.Text),
            (level, level.Text),
            (Area.m_gearAttributeText, Area.m_gearAttributeText.Text),
        ];
        _barAfter = Fill.SizeDelta.X;
        _startedOn = Clock.Frame;
        if (SoundManager.Instance.Exists())
            SoundManager.Instance.PlaySound(AudioType.ItemLevelUp);
        _show = Play(upgrade.Level - jump, jump, profit);
    }

    private Sequence Play(int levelBefore, int jump, (int Before, int After) profit)
    {
        var (empty, full) = (Bar.m_progressBarMinMax.X, Bar.m_progressBarMinMax.Y);
        var from = Math.Clamp((_barBefore - empty) / (full - empty), 0f, 1f);
        // Whole levels plus the bar's share: two levels gained and a bar ending at 30% give 2.3.
        var to = jump + Math.Clamp((_barAfter - empty) / (full - empty), 0f, 1f);
        // One level takes 0.9 s, two take 1.2 s, and three or more stop at 1.5 s.
        var seconds = Math.Min(0.6f + 0.3f * jump, 1.5f);
        var tile = Area.m_userItemViewController.Transform;
        var shown = levelBefore;

        Show(levelBefore, profit.Before);
        PutAway();
        var show = new Sequence().Join(
            Tween
                .Value(
                    from,
                    to,
                    seconds,
                    sweep =>
                    {
                        // A sweep of 1.4 means one level gained and a bar at 40%. The cap matters
                        // when the bar ends full: with a jump of 2 the sweep reaches 3, which must
                        // read as level two with a full bar, not as a third level.
                        var levels = Math.Min((int)sweep, jump);
                        var part = sweep - levels;
                        Fill.SizeDelta = new(empty + Math.Clamp(part, 0f, 1f) * (full - empty), Fill.SizeDelta.Y);
                        // Without this check a bar that did not move would divide by zero.
                        var progress = to > from ? (sweep - from) / (to - from) : 1f;
                        Show(
                            levelBefore + levels,
                            (int)MathF.Round(profit.Before + (profit.After - profit.Before) * progress)
                        );
                        // The sweep calls this on each step, so the last level shown is remembered
                        // to punch once per change.
                        if (levelBefore + levels != shown)
                        {
                            shown = levelBefore + levels;
                            foreach (var (label, _) in _finals)
                                label.Transform.PunchScale(0.25f, 0.3f).InRealTime().TiedTo(label);
                            tile.PunchScale(0.16f, 0.3f).InRealTime().TiedTo(tile);
                        }
                    }
                )
                .WithEase(Ease.InOutQuad)
        );
        // An upgrade may fill the bar without gaining a level, and then only the bar sweeps.
        if (jump > 0)
        {
            (Burst.SceneObject.Active, Cheer.SceneObject.Active) = (true, true);
            Burst.RectTransform.LocalScale = new(0.5f);
            var cheer = Cheer.RectTransform;
            (cheer.LocalScale, cheer.AnchoredPosition) = (new(0.4f), _cheerPlace);
            // The fades out wait for the sweep, at least 0.9 s here, so they cannot overlap the
            // fades in.
            show.Join(Burst.FadeTo(1f, 0.2f))
                .Join(Burst.RectTransform.ScaleTo(1f, 0.5f).WithEase(Ease.OutBack))
                .Join(Burst.FadeTo(0f, 0.5f).WithDelay(seconds))
                .Join(Cheer.FadeTo(1f, 0.15f).WithDelay(0.1f))
                .Join(cheer.ScaleTo(1f, 0.35f).WithEase(Ease.OutBack).WithDelay(0.1f))
                .Join(cheer.MoveAnchoredTo(_cheerPlace + new Vector2(0f, 50f), 0.5f).WithDelay(seconds))
                .Join(Cheer.FadeTo(0f, 0.5f).WithDelay(seconds));
        }
        return show.OnComplete(Finish).InRealTime().TiedTo(this);
    }

    // The level and the profit each end in their figure, which is all that the show changes of them.
    private void Show(int level, int profit)
    {
        for (var i = 0; i < _finals.Length; i++)
        {
            var (label, text) = _finals[i];
            label.Text = WithNumber(text, i < 2 ? level : profit);
        }
    }

    private void Finish()
    {
        // Restores the saved texts whole, so no rounding from the count remains.
        foreach (var (label, text) in _finals)
            label.Text = text;
        Fill.SizeDelta = new(_barAfter, Fill.SizeDelta.Y);
        PutAway();
    }

    private void PutAway()
    {
        (Burst.Alpha, Cheer.Alpha) = (0f, 0f);
        (Burst.SceneObject.Active, Cheer.SceneObject.Active) = (false, false);
        Cheer.RectTransform.AnchoredPosition = _cheerPlace;
    }

    /// <summary>
    /// Swaps the digits at the end of the text and keeps what precedes them: "Lv 12" with 7 becomes
    /// "Lv 7". Text that ends in no digit gets the number appended.
    /// </summary>
    private static string WithNumber(string text, int number)
    {
        var end = text.Length;
        while (end > 0 && char.IsAsciiDigit(text[end - 1]))
            end--;
        return text[..end] + number.ToString(CultureInfo.InvariantCulture);
    }
}
