using _game.Scripts.Ui;
using Ringside.Engine.Ui;

namespace Ringside.Content.Kit;

/// <summary>
/// Fades a group out as far as some screens above it have faded in together, so that nothing of it shows through their
/// backdrops: what belongs to the fight gives way to the screens that lie over it. One screen fading out as the next
/// fades in keeps it hidden throughout.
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
            cover += screen.Alpha;
        Group.Alpha = 1f - cover;
    }
}
