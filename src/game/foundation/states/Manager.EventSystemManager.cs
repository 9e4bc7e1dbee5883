using Ringside.Engine.Ui;

namespace _game.Scripts.Manager;

/// <summary>Sits beside a <see cref="UiDispatcher"/> and removes it if the scene has another. Not the event bus.</summary>
public sealed class EventSystemManager : Component
{
    protected override void OnCreated()
    {
        if (Scene.FindAll<UiDispatcher>().Count > 1)
            SceneObject.Destroy();
    }
}
