/*
 * Builds a canvas that starts disabled and gives its ResourceAnimationController a template from
 * which BuildGem makes one gem, so no gem exists until the template is built.
 */
using _game.Scripts.Progression;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>The overlay across which gems fly into the top bar. It never takes the pointer.</summary>
public static class FlyingGemsScreen
{
    private const float GemSize = 96f;

    public static ResourceAnimationController Build()
    {
        var root = Elements.NewCanvas("FlyingGems", UiOrder.FlyingGems);
        root.SceneObject.Require<Canvas>().Enabled = false;
        return root.Add(new ResourceAnimationController { ResourceIcon = new Template(BuildGem) });
    }

    private static SceneObject BuildGem()
    {
        var gem = Elements.NewRoot("Gem", At.Size(GemSize, GemSize));
        // The negative inset pushes the glow out past the gem: 96 × 0.35 = 33.6 on each side,
        // about 163 across.
        gem.AddImage(At.Fill(-GemSize * 0.35f), Sprites.Glow, Palette.Gem.WithAlpha(0.6f));
        gem.AddIcon(At.Fill(), Icons.Gem);
        return gem.SceneObject;
    }
}
