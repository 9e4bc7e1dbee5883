using System.Globalization;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.Scripts.Survival;

/// <summary>
/// A perk card. Its picture spins like a slot machine's reel through every perk of the game before it stops on its
/// own, with a bounce; only then does it show the levels and take a tap.
/// </summary>
public sealed class PerkUIItem : Component
{
    public required Image Image;
    public required Label PerkName;
    public required Label PerkLevel;
    public required Label PerkOldValue;
    public required Label PerkNewValue;

    /// <summary>Picks the card's perk, when the component is enabled.</summary>
    public required Button Button;
    public required PerkItemInfo ItemInfo;
    public required Transform m_animStartPos;
    public required Transform m_animNormalPos;
    public required Transform m_animEndPos;

    /// <summary>Pictures the first card shows before it stops; each later card shows a third more.</summary>
    public float m_optimalShownPerk = 20f;
    public float m_perSlotAnim = 0.1f;
    public float m_vibrationPower = 6f;
    public float m_vibrationTime = 0.05f;

    private Tween? _reel;

    /// <summary>The card's reel has stopped and its perk is shown.</summary>
    public bool IsRevealed { get; private set; }

    public Perk? Shown { get; private set; }

    public void SetPerkData(
        Perk perk,
        Action<Perk>? perkSelected,
        Action? buttonPressed,
        bool isBonus,
        int itemIndex,
        int showOrder
    )
    {
        SceneObject.Active = true;
        IsRevealed = false;
        // One tap grants one perk: the listeners of an earlier offer go.
        Button.RemoveAllListeners();
        var levelStep = isBonus ? 2 : 1;
        var owned = PerkManager.Instance.GetPerkData(perk);
        PerkSlotAnim(() => Reveal(perk, owned, levelStep, itemIndex, perkSelected, buttonPressed), showOrder);
    }

    public void ResetUI()
    {
        _reel?.Kill();
        IsRevealed = false;
        Shown = null;
        PerkName.Text = "---";
        PerkLevel.Text = "-";
        PerkOldValue.Text = "--";
        PerkNewValue.Text = "--";
        Button.RemoveAllListeners();
        SceneObject.Active = false;
    }

    /// <summary>Spins until the card's share of pictures has passed, then runs the final step.</summary>
    public void PerkSlotAnim(Action setPerkAction, int order)
    {
        var all = PerkManager.Instance.PerkList.perks;
        var random = new RandomStream(Rng.Cosmetic.Next());
        var shown = 0;
        void Spin()
        {
            _reel = SetImageAnim(random.Pick(all), false);
            _reel.OnComplete(() =>
            {
                shown++;
                if (m_optimalShownPerk + m_optimalShownPerk * order / 3f <= shown)
                    setPerkAction();
                else
                    Spin();
            });
        }
        if (all.Length == 0)
            setPerkAction();
        else
            Spin();
    }

    public Tween SetImageAnim(Perk selected, bool isLast)
    {
        Image.Sprite = selected.image;
        var picture = Image.Transform;
        picture.Position = picture.Position with { Y = m_animStartPos.Position.Y };
        var normal = m_animNormalPos.Position.Y;
        var move = picture.MoveYTo(isLast ? normal : m_animEndPos.Position.Y, m_perSlotAnim);
        if (!isLast)
            return move.TiedTo(this);
        var bounce = new Sequence().TiedTo(this);
        bounce.Append(move);
        bounce.Append(picture.MoveYTo(normal + m_vibrationPower, m_vibrationTime));
        bounce.Append(picture.MoveYTo(normal - m_vibrationPower, m_vibrationTime));
        bounce.Append(picture.MoveYTo(normal, m_vibrationTime));
        return bounce;
    }

    public void SetTexts(Perk perk, int currentLevel, int nextLevel)
    {
        PerkLevel.Text = nextLevel.ToString(CultureInfo.InvariantCulture);
        PerkOldValue.Text = currentLevel == 0 ? perk.GetText("0") : perk.GetText(currentLevel - 1);
        PerkNewValue.Text = perk.GetText(nextLevel - 1);
    }

    private void Reveal(
        Perk perk,
        SelectedPerkData? owned,
        int levelStep,
        int itemIndex,
        Action<Perk>? perkSelected,
        Action? buttonPressed
    )
    {
        _reel = SetImageAnim(perk, true);
        PerkName.Text = perk.name;
        int current,
            next;
        if (owned is not null)
        {
            var step = Math.Min(levelStep, perk.GetMaxLevel() - owned.currentIndex - 1);
            current = itemIndex + owned.currentIndex + 1;
            next = current + step;
        }
        else
        {
            current = itemIndex;
            next = itemIndex + levelStep;
        }
        SetTexts(perk, current, next);
        if (Button.Enabled)
            Button.Clicked += () =>
            {
                perkSelected?.Invoke(perk);
                buttonPressed?.Invoke();
            };
        ItemInfo.SetData(perk);
        Shown = perk;
        IsRevealed = true;
    }
}
