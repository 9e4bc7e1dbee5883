/*
 * Loads the stored name into the text field on the first frame, and writes it back to the
 * preferences under the same key whenever an edit ends.
 */
using _game.Scripts.Utility;
using Ringside.Engine.Ui;

namespace _game.InventoryView;

/// <summary>The player's name on the inventory screen, kept as it was typed.</summary>
public sealed class NameComponent : Component
{
    public const string PLAYER_NAME_KEY = "player_name";

    public required TextField m_inputField;

    public void SavePlayerName(string playerName) => ZorvPrefAdapter.Instance.SetString(PLAYER_NAME_KEY, playerName);

    protected override void OnFirstFrame()
    {
        m_inputField.EditEnded -= SavePlayerName;
        m_inputField.EditEnded += SavePlayerName;
        m_inputField.Text = ZorvPrefAdapter.Instance.GetString(PLAYER_NAME_KEY, "Player");
    }
}
