/*
 * Keeps the pictures in step with the last list given: a fill destroys the views of the one before
 * and instantiates one for each entry, in the list's order.
 */
namespace _game.Scripts.Shop;

/// <summary>What an offer holds, one picture each; made anew on every fill.</summary>
public sealed class ContentGroupView : Component, IInstantiateUser
{
    public required Template<ContentView> m_contentTemplate;
    public required Transform m_contentParent;

    private readonly List<ContentView> _activeContents = [];
    /// <summary>
    /// The default lets the group be filled without injection; an injected instantiator serves only
    /// the fills after it.
    /// </summary>
    private IInstantiator _instantiator = new Instantiator();

    public void SetContents(IReadOnlyList<ContentSerializable> contents)
    {
        foreach (var content in _activeContents)
            content.SceneObject.Destroy();
        _activeContents.Clear();
        foreach (var content in contents)
        {
            var view = _instantiator.Instantiate(m_contentTemplate, m_contentParent);
            view.SetContent(content);
            _activeContents.Add(view);
        }
    }

    public void InitializeInstantiator(IInstantiator instantiator) => _instantiator = instantiator;
}
