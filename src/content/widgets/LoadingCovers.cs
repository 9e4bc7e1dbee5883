using _game.Scripts.Ui.LoadingUiSystem;
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Widgets;

/// <summary>Spinners that lie over what is waiting. Their shade keeps the pointer from it.</summary>
public static class LoadingCovers
{
    private const float SpinnerSize = 100f;

    /// <summary>For the <see cref="LoadingUiManager"/>.</summary>
    public static Template<LoadingUiView> Template { get; } =
        new(() => Dress(Elements.NewRoot("Loading", At.Size(200f, 200f))));

    /// <summary>Hidden until it is shown.</summary>
    public static LoadingUiView AddLoadingCover(this RectTransform parent, Place place) =>
        Dress(parent.AddBox(place, "Loading"));

    /// <summary>A button that plays a rewarded ad, and is covered for as long as none is ready.</summary>
    public static BevelButton AddAdButton(this RectTransform parent, Place place, string text) =>
        parent.AddButton(place, Sprites.PurpleButton, text, Icons.Video).CoverUntilAdReady();

    /// <summary>Covers a button that plays a rewarded ad for as long as none is ready.</summary>
    public static BevelButton CoverUntilAdReady(this BevelButton button)
    {
        button.Root.AddAdCover(button.Face);
        return button;
    }

    /// <summary>
    /// Covers <paramref name="area"/> in the shape of <paramref name="shape"/> for as long as no rewarded ad is ready,
    /// whenever <paramref name="owner"/> (the area itself, unless given) is active.
    /// </summary>
    public static LoadingUiView AddAdCover(this RectTransform area, ZorvImage shape, SceneObject? owner = null)
    {
        var cover = area.AddLoadingCover(At.Fill());
        cover.SetMask(shape.Sprite, shape.Type);
        cover.m_maskImage.SliceScale = shape.SliceScale;
        (owner ?? area.SceneObject).Add(new RewardedLoadingUI { m_loadingUi = cover });
        return cover;
    }

    private static LoadingUiView Dress(RectTransform root)
    {
        root.SceneObject.Active = false;
        root.Add(new LayoutElement());

        var mask = root.AddImage(At.Fill(), null);
        mask.RectTransform.Add(new ImageMask());
        var shade = mask.RectTransform.AddTapArea(At.Fill(), "Shade");
        var background = shade.RectTransform.AddImage(At.Fill(), null, Palette.Ink.WithAlpha(0.74f));
        var spinner = root.AddIcon(At.Center(SpinnerSize, SpinnerSize), Sprites.Spinner);

        return root.Add(
            new LoadingUiView
            {
                m_maskImage = mask,
                m_backgroundImage = background,
                m_loadingBehavior = root.Add(
                    new ShaderLoadingBehavior { m_loadingImage = spinner, m_rotateMaterial = Flourishes.BusyTurn }
                ),
            }
        );
    }
}
