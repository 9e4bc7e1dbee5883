using Ringside.Engine.Rendering;

namespace Ringside.Playtest;

/// <summary>A scene that shows what the engine can draw.</summary>
internal static class SampleScene
{
    public static SceneDefinition Definition { get; } = new("sample", Build);

    private static IEnumerable<SceneObject> Build() =>
        [SampleStage.Build(), KitSample.Build(), Camera.BuildOverUi().SceneObject];
}
