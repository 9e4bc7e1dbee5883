using _game.Scripts.Ui;
using _game.Scripts.Ui.IdSystem;
using Ringside.Engine.Ui;

namespace _game.Scripts.Tutorial;

/// <summary>Tells whether the button that a step points at would take a press, were the tutorial's own screens gone.</summary>
internal static class TutorialTarget
{
    private static readonly List<Graphic> Hits = [];

    /// <summary>True for a step that points at nothing; false for one whose button is not up, or lies under a popup.</summary>
    public static bool CanPress(TutorialData step)
    {
        if (step.Target == UiObjectId.None)
            return true;
        if (
            UiTargetProvider.Instance.FindUiObject(step.Target) is not { } target
            || !target.SceneObject.IsActiveInScene
        )
            return false;
        UiRaycast.All(target.WorldBounds.Center, Hits);
        foreach (var hit in Hits)
        {
            if (!IsTutorials(hit))
                return hit.Transform.IsSelfOrDescendantOf(target);
        }
        return false;
    }

    private static bool IsTutorials(Graphic graphic) =>
        IsUnder<MaskController>(graphic) || IsUnder<ArrowUIController>(graphic);

    private static bool IsUnder<T>(Graphic graphic)
        where T : UiController =>
        SimpleUiFactory.Get<T>() is { } screen && graphic.Transform.IsSelfOrDescendantOf(screen.Transform);
}
