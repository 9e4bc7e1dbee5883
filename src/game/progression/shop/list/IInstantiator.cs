namespace _game.Scripts.Shop;

/// <summary>Makes live copies of templates, which are served their services before anyone uses them.</summary>
public interface IInstantiator
{
    T Instantiate<T>(Template<T> template, Transform parent)
        where T : Component;
}

public interface IInstantiateUser
{
    void InitializeInstantiator(IInstantiator instantiator);
}
