/*
 * Assembles the shop's part of the scene under one root and returns it for the caller to attach.
 * The manager and its model factory share one object, and the factory receives the cell templates
 * from ShopCells. Each remaining service gets a child object of its own.
 */
using _game.Scripts.Shop;

namespace Ringside.Content.Shop;

/// <summary>The shop's services in the game scene.</summary>
public static class ShopSetup
{
    public static SceneObject Build()
    {
        var root = new SceneObject("Shop");
        var manager = new SceneObject(nameof(ShopManager));
        manager.Add(
            new ShopModelFactory
            {
                m_categoryCategoryHeaderElementController = ShopCells.Header,
                m_horizontalElementController = ShopCells.Row,
                m_shopPurchaseElementController = ShopCells.Offer,
                m_bundleElementController = ShopCells.Bundle,
            }
        );
        manager.Add(new ShopManager());
        root.AddChild(manager);

        Component[] services =
        [
            new ShopGameplayPauser(),
            new ShopAnalyticEventBinder(),
            new ShopPurchaseAnimationController { m_delayBetweenAnimations = 0.4f },
            ShopPopups.NewContentController(),
            new ShopEventManager(),
        ];
        // The child takes its name from the runtime type, so renaming a service class renames its
        // object as well.
        foreach (var service in services)
            root.AddChild(new SceneObject(service.GetType().Name).Add(service).SceneObject);
        return root;
    }
}
