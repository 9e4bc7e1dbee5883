using _game.Scripts.Ui;
using Ringside.Engine.Ui;

namespace _SurvivalMode;

/// <summary>The survival road's shop panel. Its skip button puts it away; the run never brings it up.</summary>
public sealed class ShopCanvasController : UiController
{
    public required Button m_skipButton;

    protected override void OnEnabled() => m_skipButton.Clicked += Hide;

    protected override void OnDisabled() => m_skipButton.Clicked -= Hide;
}
