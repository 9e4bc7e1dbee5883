using _game.Scripts.Ui;
using Ringside.Engine.Ui;

namespace Ringside.Content.Kit;

/// <summary>
/// Fades a group out as far as the most opaque of some screens above it has faded in, so that nothing of it shows
/// through their backdrops: what belongs to the fight gives way to the screens that lie over it.
/// </summary>
public sealed class GivingWay : Component
{
    public required CanvasGroup Group;
    public required CanvasGroup[] Screens;

    public static void Add(CanvasGroup group, params UiController[] screens) =>
        group.SceneObject.Add(
            new GivingWay
            {
                Group = group,
                Screens = [.. screens.Select(screen => screen.SceneObject.Require<CanvasGroup>())],
            }
        );

    protected override void OnLateUpdate()
    {
        var cover = 0f;
        foreach (var screen in Screens)
            cover = MathF.Max(cover, screen.Alpha);
        Group.Alpha = 1f - cover;
    }
}
