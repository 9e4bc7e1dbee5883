/*
 * Holds the two texts of the boosts popup and lets either of its buttons close it. The caller sets
 * both texts before it calls Show; OnShow then hooks the buttons and raises the event that the
 * boosts were inspected.
 */
using _game.Scripts.Ui;
using _game.WyrPackages.com.zorvane.customcomponents;
using _game.WyrPackages.EventSystem;

namespace _game.InventoryView;

/// <summary>The popup of what the worn gear gives altogether.</summary>
public sealed class CharacterMainInfoView : UiController
{
    public required ZorvButton m_button;
    public required ZorvButton m_bgButton;
    public required ZorvText m_totalPerkText;
    public required ZorvText m_perkLineText;

    public void SetTotalPerkText(string text) => m_totalPerkText.Text = text;

    public void SetPerkLineText(string text) => m_perkLineText.Text = text;

    protected override void OnShow()
    {
        m_button.AddListener(Hide, deactivateAfterClick: true);
        m_bgButton.AddListener(Hide, deactivateAfterClick: true);
        EventSystemManager.InvokeEvent(EventId.inventory_total_boosts_inspected);
    }
}
