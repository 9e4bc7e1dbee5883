/*
 * Puts bags into the resource store, then opens them by tapping the same controls a player would,
 * saving pictures and checking the prompts on the way. One bag is walked in full from the waiting
 * button to its loot grid, then a shorter walk is repeated for three bag types, and the update
 * gift comes last. The order matters, as a tap acts on whatever the tap before it brought up.
 */
using _game.InventoryView;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using _game.Scripts.Ui;
using Ringside.Engine.Hosting;

namespace Ringside.Playtest;

/// <summary>The gallery's pictures of the bag button and of a bag being opened, pressed through in the running game.</summary>
internal static class BagsGallery
{
    private const float SettleSeconds = 0.6f;

    public static void Show(Playthrough run, HeadlessHost host)
    {
        if (SimpleUiFactory.IsShown<InventoryCanvas>())
            SimpleUiFactory.Get<InventoryCanvas>().Hide();
        var store = ResourceManager.Instance;
        store.AddResource(1, BoxType.SurvivalBag, SourceType.Shop);
        store.AddResource(2, BoxType.GiantBag, SourceType.fight_loot);
        var button = SimpleUiFactory.Get<BoxUnlockCanvasController>();
        Save("bag-button");
        run.Expect(button.m_boxUnlockButton.SceneObject.IsActiveInScene, "the bag button shows while bags wait");

        host.Tap(button.m_boxUnlockButton);
        var view = SimpleUiFactory.Get<BoxUnlockView>();
        host.Run(1f);
        Save("bag-closed");
        run.Expect(view.m_tapToUnlockObject.Active, "the bag asks for a tap");

        host.Tap(view.m_fullscreenButton);
        // Saved directly 0.35 s after the tap to catch the bag in motion; Save would wait 0.6 s
        // more and miss it.
        host.Run(0.35f);
        run.Shots.Save("bag-unzipping");
        host.Run(1f);
        Save("bag-card");
        run.Expect(view.m_continueObject.Active, "the first card waits for a tap");
        // The first card is already up, so with three cards two taps bring the others and the
        // third leads on to the grid.
        for (var card = 0; card < view.ActiveLootList.Count; card++)
        {
            host.Tap(view.m_fullscreenButton);
            host.Run(1.2f);
        }
        host.Run(1f);
        Save("bag-grid");
        // Three bags were added above and one has been opened, so at least two are still waiting.
        run.Expect(view.m_keepUnlockingObject.Active, "with bags left the end prompt offers the next");

        host.Tap(view.m_fullscreenButton);
        host.Run(1.2f);
        Save("bag-next");
        host.Tap(view.m_exitButton);
        host.Run(SettleSeconds);
        run.Expect(!view.IsShown, "the close button leaves the bags");

        foreach (var type in (string[])[BoxType.SmallBag, BoxType.SurvivalBag, BoxType.TutorialBag])
        {
            store.AddResource(1, type, SourceType.Shop);
            host.Tap(button.m_boxUnlockButton);
            host.Run(1f);
            host.Tap(view.m_fullscreenButton);
            host.Run(1.6f);
            run.Shots.Save($"bag-{type}");
            for (var card = 0; card < view.ActiveLootList.Count; card++)
            {
                host.Tap(view.m_fullscreenButton);
                host.Run(1.2f);
            }
            host.Run(1f);
            host.Tap(view.m_exitButton);
            host.Run(SettleSeconds);
            run.Expect(!view.IsShown, $"the close button leaves the {type}");
        }

        SimpleUiFactory
            .Get<MegaUpdateUiController>()
            .Show([new(ResourceType.Hard, 651), new(BoxType.SmallBag, 5), new(BoxType.SurvivalBag, 2)]);
        Save("update-gift");
        host.Tap(SimpleUiFactory.Get<MegaUpdateUiController>()._collectButton);
        host.Run(SettleSeconds);

        // Waits for movement to end before the picture; moments in mid-motion go to run.Shots.Save
        // directly.
        void Save(string name)
        {
            host.Run(SettleSeconds);
            run.Shots.Save(name);
        }
    }
}
