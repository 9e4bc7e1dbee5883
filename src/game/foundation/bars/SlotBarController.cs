namespace _game.Scripts.Ui.UiBarSystem;

/// <summary>A row of armour pips. Its value is their count, and a loss of any size breaks one.</summary>
public sealed class SlotBarController : BarController
{
    public required SlotController[] m_slots;

    private int _previousCount;

    protected override void OnBarSet(float t)
    {
        for (var i = 0; i < m_slots.Length; i++)
        {
            if (i < t)
                m_slots[i].OnArmorGain();
            else
                m_slots[i].OnArmorDisable();

            if (t < _previousCount && i + 1 == _previousCount)
                m_slots[i].OnArmorLoss();
        }
        _previousCount = (int)t;
    }
}
