/*
 * Writes a content's text and picture into whichever of the two parts the view has. The picture
 * arrives through a sprite provider's callback, so another provider must be set before SetContent
 * if it is to load that picture.
 */
using _game.Scripts.Utility;
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Engine.Ui;

namespace _game.Scripts.Shop;

/// <summary>A text and a picture. Either may be missing from the view, and a blank picture path hides the picture.</summary>
public sealed class ContentView : UiComponent, ISpriteUser
{
    public ZorvText? m_text;
    public Image? m_image;

    private ISpriteProvider _spriteProvider = new ResourceSpriteProvider();

    public void InitializeSpriteProvider(ISpriteProvider spriteProvider) => _spriteProvider = spriteProvider;

    public void SetContent(ContentSerializable itemContent)
    {
        SetText(itemContent.Text);
        SetImage(itemContent.SpriteID);
    }

    public void SetImage(string spriteID)
    {
        if (m_image is null)
            return;
        if (string.IsNullOrWhiteSpace(spriteID))
        {
            // Hiding the object keeps a picture from an earlier fill from showing.
            m_image.SceneObject.Active = false;
            return;
        }
        _spriteProvider.LoadSprite(
            spriteID,
            sprite =>
            {
                // The sprite is set before the object is activated, so a view hidden by a blank
                // path does not reappear with its old picture.
                m_image.Sprite = sprite;
                m_image.SceneObject.Active = true;
            }
        );
    }

    public void SetText(string text)
    {
        if (m_text is not null)
            m_text.Text = text;
    }
}
