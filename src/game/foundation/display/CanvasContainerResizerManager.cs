/*
 * Remembers the last banner state and passes it to the registered resizers, so one that registers
 * late still gets the current state. Resizers enter the list through the scene search in OnCreated
 * or by registering in their first frame, and leave it when destroyed.
 */
namespace CommonPackageFiles.Scripts.Utility;

/// <summary>Tells every <see cref="CanvasContainerResizer"/> whether the banner shows.</summary>
public sealed class CanvasContainerResizerManager : Component
{
    private bool _bannerEnable;

    /// <summary>The scene's first, or null.</summary>
    public static CanvasContainerResizerManager? Instance { get; private set; }

    public List<CanvasContainerResizer> Resizers { get; } = [];

    public void UpdateCanvasScales(bool state)
    {
        _bannerEnable = state;
        foreach (var resizer in Resizers)
            resizer.UpdateCanvasScale(state);
    }

    public void RegisterCanvasResizer(CanvasContainerResizer resizer)
    {
        // The search in OnCreated may have listed it already, and UnRegisterCanvasResizer takes
        // out just one entry.
        if (!Resizers.Contains(resizer))
            Resizers.Add(resizer);
        resizer.UpdateCanvasScale(_bannerEnable);
    }

    public void UnRegisterCanvasResizer(CanvasContainerResizer resizer) => Resizers.Remove(resizer);

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Destroy();
            return;
        }
        Instance = this;
        Resizers.AddRange(Scene.FindAll<CanvasContainerResizer>());
    }

    protected override void OnDestroyed()
    {
        // A duplicate that destroyed itself must not clear the first one's reference.
        if (Instance == this)
            Instance = null;
    }
}
