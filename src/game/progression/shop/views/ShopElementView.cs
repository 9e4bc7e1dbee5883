/*
 * Spreads the data of one shop offer over its child views, one setter for each part of the card.
 * InitializeOffer has to run before SetPurchaseButton, which hands the stored OfferID on to the
 * price buttons. The description, timer, tag and info button are optional: where one is not
 * assigned, its setter leaves that part out without an error.
 */
using System.Globalization;
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Engine.Ui;

namespace _game.Scripts.Shop;

/// <summary>One offer: its frame in the offer's colour, title, badge, contents, info button and price buttons.</summary>
public sealed class ShopElementView : UiComponent, IShopElementView
{
    public required ContentGroupView m_contentGroupView;
    public List<Graphic> m_frameGraphics = [];
    public List<Graphic> m_frameShadowGraphics = [];
    public required ContentView m_infoContentView;
    public ContentView? m_descriptionView;
    public ContentView? m_timerView;
    public SceneObject? m_tagObject;
    public ZorvText? m_tagText;
    public required PurchaseButtonGroupView m_costButtonView;
    public InfoButtonView? m_infoButtonView;

    /// <summary>
    /// Empty until InitializeOffer or the setter runs.
    /// </summary>
    public string OfferID { get; set; } = "";

    /// <summary>The frame's colour with 0.1 taken off red, green and blue, unclamped.</summary>
    public static Color ShadowOf(Color color) => new(color.R - 0.1f, color.G - 0.1f, color.B - 0.1f, color.A);

    public void InitializeOffer(string offerId) => OfferID = offerId;

    public void SetInfo(ContentSerializable content, Color frameColor)
    {
        m_infoContentView.SetContent(content);
        foreach (var graphic in m_frameGraphics)
            graphic.Color = frameColor;
        // Worked out once for the whole list: a frame of (0.5, 0.3, 0.05) gives a shadow of (0.4,
        // 0.2, -0.05) with the same alpha.
        var shadow = ShadowOf(frameColor);
        foreach (var graphic in m_frameShadowGraphics)
            graphic.Color = shadow;
    }

    public void InitInfoButton(InfoType infoType, string infoData) => m_infoButtonView?.Initialize(infoType, infoData);

    public void SetContents(IReadOnlyList<ContentSerializable> contents) => m_contentGroupView.SetContents(contents);

    /// <summary>
    /// The format shows the hours within a day and no day count, so 26 hours and 5 minutes read
    /// "02:05:00".
    /// </summary>
    public void SetTimer(TimeSpan timer) =>
        m_timerView?.SetText(timer.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture));

    /// <summary>
    /// OfferID is read at the time of this call, so a later change of it does not reach buttons
    /// that are already set.
    /// </summary>
    public void SetPurchaseButton(
        IReadOnlyList<CostSerializable> costSerializable,
        Action<CostSerializable> onClicked
    ) => m_costButtonView.SetButtons(OfferID, costSerializable, onClicked);

    public void SetTag(ShopTagSerializable tagSerializable)
    {
        // Without a tag object the text is left alone too, even if m_tagText is assigned.
        if (m_tagObject is null)
            return;
        m_tagObject.Active = tagSerializable.TagType != ShopTagType.None;
        // Set for the type None as well, where the tag object has just been switched off.
        if (m_tagText is not null)
            m_tagText.Text = tagSerializable.TagContent;
    }

    public void SetDescription(ContentSerializable viewDescription) => m_descriptionView?.SetContent(viewDescription);
}
