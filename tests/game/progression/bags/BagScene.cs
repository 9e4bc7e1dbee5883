using _game.Scripts.Manager;
using _game.Scripts.Progression;
using _game.Scripts.Ui;

namespace Ringside.Game.Tests.Progression.Bags;

/// <summary>The bag button and the bag-opening screen of the shipped game, pressed as the player does.</summary>
internal static class BagScene
{
    public static BoxUnlockCanvasController Button => SimpleUiFactory.Get<BoxUnlockCanvasController>();

    public static BoxUnlockView View => SimpleUiFactory.Get<BoxUnlockView>();

    public static ResourceManager Store => ResourceManager.Instance;

    public static bool IsButtonOn => Button.m_boxUnlockButton.SceneObject.Active;

    /// <summary>Taps the bag button and waits for the prompt to open the bag.</summary>
    public static void OpenScene(this HeadlessHost host)
    {
        host.Run(0.4f);
        host.Tap(Button.m_boxUnlockButton);
        host.Run(1f);
    }

    /// <summary>One tap anywhere, and time for what it starts to play out.</summary>
    public static void TapOn(this HeadlessHost host, float seconds = 1.5f)
    {
        host.Tap(View.m_fullscreenButton);
        host.Run(seconds);
    }

    /// <summary>Opens the bag and sends every card it deals into the grid.</summary>
    public static void OpenBag(this HeadlessHost host)
    {
        host.TapOn();
        for (var card = 0; card < View.ActiveLootList.Count; card++)
            host.TapOn();
    }
}
