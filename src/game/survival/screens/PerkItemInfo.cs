/*
 * Keeps a perk's text in a panel whose visibility follows one flag. The button, Show and Hide all
 * go through Set, so flag and panel change together. PerkUIItem fills in the text when its reel
 * stops.
 */
using Ringside.Engine.Ui;

namespace _game.Scripts.Survival;

/// <summary>A perk card's info panel, which its button opens and closes.</summary>
public sealed class PerkItemInfo : Component
{
    public required SceneObject child;
    public required Button Button;
    public required Label PerkName;
    public required Label PerkDescription;

    private bool _isActive;

    public bool IsOpen => _isActive;

    public void Show() => Set(true);

    public void Hide() => Set(false);

    public void ButtonPressed() => Set(!_isActive);

    public void SetData(Perk perk)
    {
        PerkName.Text = perk.name;
        PerkDescription.Text = perk.description;
    }

    /// <summary>
    /// Pairs with OnDisabled, so one press toggles once however often the component is re-enabled.
    /// </summary>
    protected override void OnEnabled() => Button.Clicked += ButtonPressed;

    protected override void OnDisabled() => Button.Clicked -= ButtonPressed;

    private void Set(bool active)
    {
        _isActive = active;
        child.Active = active;
    }
}
