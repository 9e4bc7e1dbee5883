/*
 * Shows one reward in a cell by switching its images and labels on and off. Each Init method
 * starts with Reset, which hides every part including the collected marks, so SetCollect must be
 * called after Init for its marks to stay visible.
 */
using System.Globalization;
using _game.Scripts.Progression;
using Ringside.Engine.Ui;

namespace _game.Scripts.Ui.RewardDisplaySystem;

/// <summary>A small cell that shows one reward: gems, a piece of gear or bags, and whether it was collected.</summary>
public sealed class RewardDisplay : UiComponent
{
    public required Image _gemImage;
    public required Label _gemText;
    public required Image _bagImage;
    public required Label _bagText;
    public required Image _itemImage;
    public required Image _collectShadow;
    public required Image _collectCheck;

    public void Reset() =>
        SetActive(false, _gemImage, _gemText, _bagImage, _bagText, _itemImage, _collectShadow, _collectCheck);

    public void InitGem(int gem)
    {
        Reset();
        _gemText.Text = gem.ToString(CultureInfo.CurrentCulture);
        SetActive(true, _gemImage, _gemText);
    }

    public void InitItem(GearViewSo viewSo)
    {
        Reset();
        _itemImage.Sprite = viewSo.GearIcon;
        SetActive(true, _itemImage);
    }

    public void InitBag(string boxType, int count, bool showAmount)
    {
        Reset();
        // The bag parts stay hidden until the callback delivers the sprite, so the cell does not
        // show a bag with an earlier picture. The amount's text is written even when showAmount is
        // false; only its visibility depends on the flag.
        BoxViewDatabaseSo.Instance.GetBoxSprite(
            boxType,
            sprite =>
            {
                (_bagImage.Sprite, _bagText.Text) = (sprite, string.Create(CultureInfo.CurrentCulture, $"x{count}"));
                SetActive(true, _bagImage);
                SetActive(showAmount, _bagText);
            }
        );
    }

    public void SetCollect(bool collected) => SetActive(collected, _collectShadow, _collectCheck);

    private static void SetActive(bool isActive, params ReadOnlySpan<Graphic> parts)
    {
        foreach (var part in parts)
            part.SceneObject.Active = isActive;
    }
}
