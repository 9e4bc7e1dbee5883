using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Content.Theme;
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;

namespace Ringside.Content.Kit;

/// <summary>The plain elements that every piece of the kit is made of. None of them takes the pointer.</summary>
public static class Elements
{
    private const float OutlinePerEm = 0.11f;
    private const float ShadowPerEm = 0.06f;

    /// <summary>A canvas that shows from the start, outside the scene. A screen begins with <see cref="NewScreen"/>.</summary>
    public static RectTransform NewCanvas(string name, int sortingOrder = UiOrder.Screens)
    {
        var root = NewRoot(name, At.Size(Screen.UiSpace.Width, Screen.UiSpace.Height));
        root.Add(new Canvas { SortingOrder = sortingOrder });
        return root;
    }

    /// <summary>The root of a screen: active, but unseen and out of the pointer's way until its controller shows it.</summary>
    public static RectTransform NewScreen(string name, int sortingOrder = UiOrder.Screens)
    {
        var root = NewCanvas(name, sortingOrder);
        root.SceneObject.Require<Canvas>().Enabled = false;
        root.Add(
            new CanvasGroup
            {
                Alpha = 0f,
                Interactable = false,
                BlocksRaycasts = false,
            }
        );
        return root;
    }

    /// <summary>The root of a template, outside the scene.</summary>
    public static RectTransform NewRoot(string name, Place place)
    {
        var root = new RectTransform();
        _ = new SceneObject(name, root);
        place.ApplyTo(root);
        return root;
    }

    /// <summary>Attaches a component to the rectangle's object.</summary>
    public static T Add<T>(this RectTransform rect, T component)
        where T : Component => rect.SceneObject.Add(component);

    /// <summary>An unseen rectangle that holds others.</summary>
    public static RectTransform AddBox(this RectTransform parent, Place place, string name)
    {
        var box = NewRoot(name, place);
        box.SetParent(parent);
        return box;
    }

    /// <summary>A sprite stretched over its place, sliced if it has a border; without one, a plain rectangle.</summary>
    public static ZorvImage AddImage(this RectTransform parent, Place place, Sprite? sprite, Color? tint = null) =>
        parent
            .AddBox(place, sprite?.Name ?? "Image")
            .Add(
                new ZorvImage
                {
                    Sprite = sprite,
                    Color = tint ?? Color.White,
                    Type = sprite is null || sprite.Border == default ? ImageType.Simple : ImageType.Sliced,
                }
            );

    /// <summary>A sprite at its own proportions, as large as fits its place.</summary>
    public static ZorvImage AddIcon(this RectTransform parent, Place place, Sprite? sprite)
    {
        var icon = parent.AddImage(place, sprite);
        icon.PreserveAspect = true;
        return icon;
    }

    public static ZorvText AddLabel(this RectTransform parent, Place place, string text, TextLook look) =>
        parent
            .AddBox(place, "Label")
            .Add(
                new ZorvText
                {
                    Text = text,
                    FontSize = look.Size,
                    AutoSize = true,
                    Color = look.Color,
                    Alignment = look.Alignment,
                    Wrap = look.Wraps,
                    Sheet = Typography.Sheet,
                    OutlineColor = Palette.Ink,
                    OutlineWidth = look.IsOutlined ? look.Size * OutlinePerEm : 0f,
                    ShadowColor = Palette.Ink,
                    ShadowOffset = new(0f, look.IsOutlined ? -look.Size * ShadowPerEm : 0f),
                }
            );

    /// <summary>A sliced sprite whose corners and outline are drawn at a scale, to suit a small or large piece.</summary>
    internal static ZorvImage AddSliced(
        this RectTransform parent,
        Place place,
        Sprite sprite,
        float scale,
        Color? tint = null
    )
    {
        var image = parent.AddImage(place, sprite, tint);
        image.SliceScale = scale;
        return image;
    }
}
