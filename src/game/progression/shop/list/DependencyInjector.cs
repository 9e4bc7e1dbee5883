/*
 * Hands one shared set of services to the parts of a scene object, finding them by the interface
 * they implement. InjectDependencies fits the signature of Instantiator.OnInstantiated, which is
 * raised before a copy is returned to its caller. A part that implements several of the interfaces
 * is served once for each.
 */
using _game.Scripts.Interfaces.DateTIme;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Utility;

namespace _game.Scripts.Shop;

/// <summary>Serves the shop's services to every part of a new copy that asks for one.</summary>
public sealed class DependencyInjector(
    IInstantiator instantiator,
    IResourceController resourceController,
    IDateTimeProvider dateTimeProvider,
    ISpriteProvider spriteProvider,
    IPopupController popupController
)
{
    private readonly IInstantiator _instantiator = instantiator;
    private readonly IResourceController _resourceController = resourceController;
    private readonly IDateTimeProvider _dateTimeProvider = dateTimeProvider;
    private readonly ISpriteProvider _spriteProvider = spriteProvider;
    private readonly IPopupController _popupController = popupController;

    /// <summary>The object itself and its active descendants; parts under inactive objects are passed over.</summary>
    public void InjectDependencies(SceneObject sceneObject)
    {
        // ShopElementGroupController cannot build its row without this service, so it has to
        // arrive before SetData.
        foreach (var user in sceneObject.GetAllInChildren<IInstantiateUser>())
            user.InitializeInstantiator(_instantiator);
        // A shop cell left unserved here falls back to ResourceManager.Instance, and to
        // SystemDateTime.Instance for the clock below.
        foreach (var user in sceneObject.GetAllInChildren<IResourceUser>())
            user.InitializeResourceController(_resourceController);
        foreach (var user in sceneObject.GetAllInChildren<IDateTimeUser>())
            user.InitializeDateTimeProvider(_dateTimeProvider);
        foreach (var user in sceneObject.GetAllInChildren<ISpriteUser>())
            user.InitializeSpriteProvider(_spriteProvider);
        foreach (var user in sceneObject.GetAllInChildren<IPopupUser>())
            user.InitializePopupController(_popupController);
    }
}
