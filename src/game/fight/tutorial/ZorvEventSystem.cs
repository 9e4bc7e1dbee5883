using _game.Scripts.Utility;
using Ringside.Engine.Ui;

namespace _game.Scripts.Tutorial;

/// <summary>Holds the scene's UI dispatcher and the input module that can tap on the game's behalf.</summary>
public sealed class ZorvEventSystem : SceneSingleton<ZorvEventSystem>
{
    public required UiDispatcher m_eventSystem;
    public required ZorvStandaloneInputModule m_inputModule;

    public UiDispatcher Current => m_eventSystem;

    /// <summary>Switches all UI input on or off; on, it also takes over from any other dispatcher.</summary>
    public void SetInputState(bool state)
    {
        m_eventSystem.Enabled = state;
        if (state)
            m_eventSystem.MakeCurrent();
    }

    public bool GetInputState() => m_eventSystem.Enabled;

    public void Click(Vector2 data) => m_inputModule.Click(data);
}
