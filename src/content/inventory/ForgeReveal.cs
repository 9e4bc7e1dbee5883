using System.Globalization;
using _game.InventoryView;
using _game.Scripts.Progression;
using _game.Scripts.Sound;
using _game.WyrPackages.com.zorvane.customcomponents;
using _game.WyrPackages.EventSystem;
using _game.WyrPackages.EventSystem.EventArgumentsImp;
using _game.ZorvInventory;
using _game.ZorvInventory.Attributes.ItemAttributes;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace Ringside.Content.Inventory;

/// <summary>
/// Shows off a blueprint that has just been forged: the item flies in on its card in a flash, on rays of its rarity's
/// colour, under a title and over its name and income. A tap during the show ends it at once; a tap after it closes it. Only a forge from the
/// blueprint's card is shown off.
/// </summary>
public sealed class ForgeReveal : Component
{
    private const float ShowSeconds = 1.1f;

    public required ItemInfoCardForgeView ForgeCard;
    public required Canvas Canvas;
    public required CanvasGroup Fader;
    public required ZorvButton TapArea;
    public required UnlockGearView Card;
    public required RectTransform CardHolder;
    public required ZorvImage Rays;
    public required ZorvImage Glow;
    public required ZorvImage Flash;
    public required RectTransform Title;
    public required ZorvText Name;
    public required ZorvText Income;
    public required List<RectTransform> Sparkles;
    public required SceneObject Prompt;

    private Sequence? _show;

    /// <summary>The item shown last, or none.</summary>
    public UserItem? Shown { get; private set; }

    public bool IsShowing => Canvas.Enabled;

    /// <summary>Whether it still plays, and a tap would only end the show.</summary>
    public bool IsPlaying => _show is { IsAlive: true };

    public void Show(UserItem item)
    {
        Shown = item;
        _show?.Kill();
        // A closing that is still fading must not put this show away.
        Fader.KillTweens();
        Card.SetGear(item.GetItemId());
        var look = ViewUtility.GetRarityViewType(item);
        var color = ViewUtility.GetThemeColor(look);
        (Rays.Color, Glow.Color) = (color.WithAlpha(0.9f), color.WithAlpha(0.8f));
        Name.Text = item.GetItemAtr<TypeAttribute>()?.name ?? "";
        var income = (int)(item.GetItemAtr<GearAttribute>()?.GetLeveledValue(item, 0) ?? 0f);
        Income.Text = income > 0 ? string.Format(CultureInfo.InvariantCulture, "+{0}% Income", income) : "";

        Canvas.Enabled = true;
        (Fader.Alpha, Fader.BlocksRaycasts, Fader.Interactable) = (0f, true, true);
        Prompt.Active = false;
        TapArea.AddListener(OnTap);
        if (SoundManager.Instance.Exists())
            SoundManager.Instance.PlaySound(AudioType.ItemForged);
        _show = Play();
    }

    /// <summary>Ends the show where it would have ended, or closes what it left.</summary>
    public void OnTap()
    {
        if (IsPlaying)
            _show!.Complete();
        else
            Close();
    }

    protected override void OnCreated() => EventSystemManager.ListenEvent(EventId.inventory_user_item_forged, OnForged);

    protected override void OnDestroyed() =>
        EventSystemManager.RemoveListener(EventId.inventory_user_item_forged, OnForged);

    private void OnForged(EventArguments? args)
    {
        if (ForgeCard.IsShown && args is UserItemEventArguments { UserItem: { } item })
            Show(item);
    }

    private Sequence Play()
    {
        var card = CardHolder;
        var title = Title;
        (card.LocalScale, title.LocalScale) = (new(0.2f), new(2.4f));
        Flash.RectTransform.LocalScale = new(0.3f);
        Rays.RectTransform.LocalScale = new(0.4f);
        (Flash.Alpha, Rays.Alpha, Glow.Alpha, Name.Alpha, Income.Alpha) = (1f, 0f, 0f, 0f, 0f);
        var titleFade = title.SceneObject.Require<CanvasGroup>();
        titleFade.Alpha = 0f;
        foreach (var sparkle in Sparkles)
            sparkle.LocalScale = Vector3.Zero;

        var show = new Sequence()
            .Join(Fader.FadeTo(1f, 0.18f))
            .Join(Flash.RectTransform.ScaleTo(2f, 0.7f).WithEase(Ease.OutQuad))
            .Join(Flash.FadeTo(0f, 0.7f).WithEase(Ease.InQuad))
            .Join(card.ScaleTo(1f, 0.5f).WithEase(Ease.OutBack).WithDelay(0.08f))
            .Join(Rays.RectTransform.ScaleTo(1f, 0.7f).WithEase(Ease.OutQuad).WithDelay(0.1f))
            .Join(Rays.FadeTo(0.9f, 0.4f).WithDelay(0.1f))
            .Join(Glow.FadeTo(0.8f, 0.4f).WithDelay(0.1f))
            .Join(title.ScaleTo(1f, 0.35f).WithEase(Ease.OutBack).WithDelay(0.35f))
            .Join(titleFade.FadeTo(1f, 0.2f).WithDelay(0.35f))
            .Join(Name.FadeTo(1f, 0.3f).WithDelay(0.55f))
            .Join(Income.FadeTo(1f, 0.3f).WithDelay(0.7f));
        for (var i = 0; i < Sparkles.Count; i++)
        {
            var sparkle = Sparkles[i];
            var delay = 0.35f + 0.08f * i;
            show.Join(sparkle.ScaleTo(1f, 0.25f).WithEase(Ease.OutBack).WithDelay(delay))
                .Join(sparkle.ScaleTo(0.6f, 0.4f).WithEase(Ease.InOutSine).WithDelay(delay + 0.25f));
        }
        return show.Join(Tween.Delay(ShowSeconds, () => Prompt.Active = true)).InRealTime().TiedTo(this);
    }

    private void Close()
    {
        (Fader.BlocksRaycasts, Fader.Interactable) = (false, false);
        Fader
            .FadeTo(0f, 0.15f)
            .InRealTime()
            .TiedTo(this)
            .OnComplete(() =>
            {
                Canvas.Enabled = false;
                Shown = null;
            });
    }
}
